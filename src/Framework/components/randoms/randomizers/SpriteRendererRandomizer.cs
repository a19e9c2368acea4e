using Engine.Maths;
using Engine.Rendering;
using Engine.Serialization;

namespace Kestavel.Core.Randoms.Randomizers;

/// <summary>Gives a sprite renderer a random horizontal and vertical flip, each by its chance when asked to.</summary>
public class SpriteRendererRandomizer : URandomizer
{
    [Stored] private SpriteRenderer? spriteRenderer = null;
    [Stored] private bool randomizeFlipX = false;
    [Stored] private float chanceToFlipX = 0.5f;
    [Stored] private bool randomizeFlipY = false;
    [Stored] private float chanceToFlipY = 0.5f;

    /// <summary>Each asked-for flip is set when its chance is at least a fresh platform random value, cleared otherwise; x first.</summary>
    public override void Randomize()
    {
        if (randomizeFlipX)
        {
            spriteRenderer!.FlipX = chanceToFlipX >= PlatformRandom.Value;
        }
        if (randomizeFlipY)
        {
            spriteRenderer!.FlipY = chanceToFlipY >= PlatformRandom.Value;
        }
    }
}
