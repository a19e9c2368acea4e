namespace Engine.Application;

/// <summary>A phone platform the application can pretend to run on, so that phone-only branches can be exercised on a desktop.</summary>
public enum SimulatedPlatform
{
    /// <summary>No simulation: the real desktop platform.</summary>
    None,
    /// <summary>Behave as on an Android phone.</summary>
    AndroidPhone,
    /// <summary>Behave as on an iPhone.</summary>
    IPhone,
}
