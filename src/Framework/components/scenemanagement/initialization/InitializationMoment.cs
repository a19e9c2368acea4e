namespace Kestavel.Core.SceneManagement.Initialization;

/// <summary>When an initialization handler raises its event.</summary>
public enum InitializationMoment
{
    /// <summary>When its scene object is created.</summary>
    Creation = 0,

    /// <summary>Each time it is enabled.</summary>
    Enabling = 1,
}
