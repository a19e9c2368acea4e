using Engine.Application;
using Engine.Components;
using Engine.Logging;

namespace Kestavel.Core.Application;

/// <summary>Checks that the application is configured with exactly two quality levels.</summary>
public class QualitySettingsHandler : Component
{
    /// <summary>Logs an error unless exactly two quality levels are configured; changes nothing.</summary>
    public void InitializeQuality()
    {
        if (QualitySettings.LevelCount != 2)
        {
            Log.Error("[QualitySettingsHandler] Quality Initialization failed: you need 2 different levels. Process ignored", this);
        }
    }
}
