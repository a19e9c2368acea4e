using Engine.Components;
using Engine.Events;
using Engine.Maths;
using Engine.Particles;
using Engine.Serialization;

namespace Kestavel.Core.EngineTools;

/// <summary>Drives one particle system and, when asked to, reports the births and deaths seen at each physics step.</summary>
public class ParticleSystemHandler : Component
{
    [Stored] private ParticleSystem? particleSystem = null;
    [Stored] private bool checkForParticleEvent = false;
    [Stored] private SceneEvent onParticleBirth = new();
    [Stored] private SceneEvent onParticleDeath = new();
    [Stored] private int currentParticleNumber = 0;

    /// <summary>The system's start colour becomes that one colour.</summary>
    public void SetParticlesColor(Color color) => particleSystem!.StartColor = color;

    /// <summary>Switches the system's emission on or off.</summary>
    public void SetEmissionEnabled(bool enabled) => particleSystem!.EmissionEnabled = enabled;

    /// <summary>The emission rate over distance becomes that constant rate.</summary>
    public void SetEmissionByDistance(float rate) => particleSystem!.RateOverDistance = rate;

    /// <summary>Raises one birth or death event per particle gained or lost since the last step (the net difference).</summary>
    protected override void FixedUpdate()
    {
        if (!checkForParticleEvent)
        {
            return;
        }
        int count = particleSystem!.ParticleCount;
        for (int i = currentParticleNumber; i < count; i++)
        {
            onParticleBirth.Invoke();
        }
        for (int i = count; i < currentParticleNumber; i++)
        {
            onParticleDeath.Invoke();
        }
        currentParticleNumber = count;
    }
}
