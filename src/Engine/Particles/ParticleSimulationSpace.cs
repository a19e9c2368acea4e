namespace Engine.Particles;

/// <summary>Where particles live once born.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>In the system's local space: they follow the system's object when it moves.</summary>
    Local,
    /// <summary>In world space: they stay where they were born when the object moves.</summary>
    World,
}
