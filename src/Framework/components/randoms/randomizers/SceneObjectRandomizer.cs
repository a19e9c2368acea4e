using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Core.Randoms.Randomizers;

/// <summary>Gives its own scene object a random active state.</summary>
public class SceneObjectRandomizer : URandomizer
{
    [Stored] private bool randomizeActive = true;
    [Stored] private float chanceToActive = 0.5f;

    /// <summary>When asked to, makes the object active when the chance is at least the platform's random value, inactive otherwise.</summary>
    public override void Randomize()
    {
        if (randomizeActive)
        {
            SceneObject.SetActive(chanceToActive >= PlatformRandom.Value);
        }
    }
}
