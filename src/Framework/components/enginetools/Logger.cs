using Engine.Components;

namespace Kestavel.Core.EngineTools;

/// <summary>Writes log lines from scene events.</summary>
public class Logger : Component
{
    /// <summary>Writes the text as an information line.</summary>
    public void Log(string text) => global::Engine.Logging.Log.Info(text, this);

    /// <summary>Writes the text as a warning line.</summary>
    public void LogWarning(string text) => global::Engine.Logging.Log.Warning(text, this);

    /// <summary>Writes the text as an error line.</summary>
    public void LogError(string text) => global::Engine.Logging.Log.Error(text, this);
}
