using Engine.Components;
using Engine.Logging;

namespace Kestavel.Core.Components;

/// <summary>The one-line log of framework components: "[TAG] 'object name' => phrase".</summary>
public static class ComponentLog
{
    /// <summary>The line for a component's operation.</summary>
    public static string Line(string tag, string name, string phrase) => "[" + tag + "] '" + name + "' => " + phrase;

    /// <summary>Writes the line at information level.</summary>
    public static void Info(string tag, Component component, string phrase) => Log.Info(Line(tag, component.Name, phrase), component);

    /// <summary>Writes the line at warning level.</summary>
    public static void Warning(string tag, Component component, string phrase) => Log.Warning(Line(tag, component.Name, phrase), component);

    /// <summary>Writes the line at error level.</summary>
    public static void Error(string tag, Component component, string phrase) => Log.Error(Line(tag, component.Name, phrase), component);
}
