/*
 * Tests the randomizers for an object's active state, its transform and its sprite flips. Fields
 * are set by name through With, and then either Randomize is called directly or a template is
 * instantiated, which randomizes the copy during creation. Chance is kept under control by using
 * chances of 0 or 1, by giving a minimum equal to the maximum, or by fixing the seed with
 * PlatformRandomSeed. Tests that need an exact sequence of draws must set the seed right before
 * the call that consumes them.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Framework.Tests.Support;
using Kestavel.Core.Randoms.Randomizers;
using Xunit;

namespace Framework.Tests.Components.Randoms;

public class RandomizerTests : ComponentTestBase
{
    /// <summary>
    /// Callers inspect the returned object without running a frame, so randomizing has to be
    /// finished when Instantiate returns.
    /// </summary>
    private static SceneObject Created(SceneObject template) => PlatformObject.Instantiate(template);

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_created_object_is_active_by_its_chance(float chance, bool expected)
    {
        using var seed = new PlatformRandomSeed(3);
        SceneObject template = SceneObject.CreateTemplate("coin");
        template.AddComponent<SceneObjectRandomizer>().With("chanceToActive", chance);

        // Chances of 1 and 0 must settle the outcome for whatever number is drawn, so each of the
        // twenty copies has to agree.
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(expected, Created(template).ActiveSelf);
        }
    }

    [Fact]
    public void Without_its_flag_the_active_randomizer_leaves_the_object_alone()
    {
        SceneObject template = SceneObject.CreateTemplate("coin");
        // The flag is switched off explicitly because the component randomizes by default, which
        // the preceding test relies on. With a chance of 0 an unwanted draw would deactivate the
        // copy and be noticed.
        template.AddComponent<SceneObjectRandomizer>().With("randomizeActive", false).With("chanceToActive", 0f);

        Assert.True(Created(template).ActiveSelf);
    }

    [Fact]
    public void Randomize_applies_the_chance_again()
    {
        var randomizer = Add<SceneObjectRandomizer>().With("chanceToActive", 0f);
        using var seed = new PlatformRandomSeed(5);

        randomizer.Randomize();

        Assert.False(randomizer.SceneObject.ActiveSelf);
        // The object is inactive at this point, so this call also shows that Randomize can bring
        // it back.
        randomizer.With("chanceToActive", 1f).Randomize();
        Assert.True(randomizer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_flat_random_scale_keeps_the_z_scale()
    {
        var target = new SceneObject("target");
        // The z scale of 3 differs from the drawn 2, so scaling all three axes would give (2, 2,
        // 2) and fail.
        target.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        target.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        var randomizer = Add<TransformRandomizer>()
            .With("transformToRandomize", target.Transform)
            .With("randomizeScale", true).With("minScale", 2f).With("maxScale", 2f);

        randomizer.Randomize();

        Assert.Equal(new Vector3(2f, 2f, 3f), target.Transform.LocalScale);
        Assert.Equal(new Vector3(1f, 2f, 3f), target.Transform.LocalPosition);
    }

    [Fact]
    public void The_drawn_rotation_is_an_angle_in_degrees_about_z()
    {
        var target = new SceneObject("target");
        var randomizer = Add<TransformRandomizer>()
            .With("transformToRandomize", target.Transform)
            .With("randomizeRotation", true).With("minRotation", 90f).With("maxRotation", 90f);

        randomizer.Randomize();

        Assert.Equal(90f, target.Transform.LocalEulerAngles.Z, 3);
        // Checks the direction as well as the unit: a quarter turn about z carries (1, 0, 0) to
        // (0, 1, 0). Taken as radians, 90 would give about (-0.45, 0.89, 0).
        Vector3 turned = Vector3.Transform(Vector3.UnitX, target.Transform.LocalRotation);
        Assert.Equal(0f, turned.X, 4);
        Assert.Equal(1f, turned.Y, 4);
    }

    [Fact]
    public void Random_positions_stay_within_their_bounds_and_keep_the_other_coordinates()
    {
        using var seed = new PlatformRandomSeed(9);
        var target = new SceneObject("target");
        // The y value of 50 lies outside the x bounds, so writing the draw to the wrong coordinate
        // cannot go unnoticed.
        target.Transform.LocalPosition = new Vector3(0f, 50f, 7f);
        var randomizer = Add<TransformRandomizer>()
            .With("transformToRandomize", target.Transform)
            .With("randomizePositionX", true).With("minPositionX", -10f).With("maxPositionX", 10f);

        for (int i = 0; i < 30; i++)
        {
            randomizer.Randomize();
            Vector3 position = target.Transform.LocalPosition;
            Assert.InRange(position.X, -10f, 10f);
            Assert.Equal((50f, 7f), (position.Y, position.Z));
        }
        // Equal bounds make the y draw exactly 4, while x must keep the value left by the last
        // pass of the loop because its flag is now off.
        randomizer.With("randomizePositionX", false).With("randomizePositionY", true).With("minPositionY", 4f).With("maxPositionY", 4f);
        float x = target.Transform.LocalPosition.X;
        randomizer.Randomize();
        Assert.Equal(new Vector3(x, 4f, 7f), target.Transform.LocalPosition);
    }

    [Fact]
    public void A_created_object_is_randomized_at_once()
    {
        SceneObject template = SceneObject.CreateTemplate("leaf");
        // The reference points at the template's own transform and has to lead to the copy's
        // transform after instantiation. If it did not, the template would shrink to 0.5 and the
        // leaf would stay at 1.
        template.AddComponent<TransformRandomizer>()
            .With("randomizeScale", true).With("minScale", 0.5f).With("maxScale", 0.5f)
            .With("transformToRandomize", template.Transform);

        SceneObject leaf = Created(template);

        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), leaf.Transform.LocalScale);
        Assert.Equal(Vector3.One, template.Transform.LocalScale);
    }

    [Fact]
    public void Without_flags_the_transform_randomizer_changes_nothing()
    {
        var target = new SceneObject("target");
        target.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        // No flag is set, so this relies on all of them being off by default, unlike the one of
        // the active randomizer.
        var randomizer = Add<TransformRandomizer>().With("transformToRandomize", target.Transform);

        randomizer.Randomize();

        Assert.Equal(new Vector3(1f, 2f, 3f), target.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, target.Transform.LocalRotation);
        Assert.Equal(Vector3.One, target.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1f, 1f, true, true)]
    [InlineData(1f, 0f, true, false)]
    [InlineData(0f, 1f, false, true)]
    public void A_created_sprite_is_flipped_by_each_chance(float chanceX, float chanceY, bool flipX, bool flipY)
    {
        using var seed = new PlatformRandomSeed(4);
        SceneObject template = SceneObject.CreateTemplate("fish");
        template.AddComponent<SpriteRenderer>();
        // The mixed rows, (1, 0) and (0, 1), would fail if the two axes were swapped. As with the
        // transform, the renderer reference must lead to the copy's own renderer.
        template.AddComponent<SpriteRendererRandomizer>()
            .With("spriteRenderer", template.GetComponent<SpriteRenderer>())
            .With("randomizeFlipX", true).With("chanceToFlipX", chanceX)
            .With("randomizeFlipY", true).With("chanceToFlipY", chanceY);

        for (int i = 0; i < 20; i++)
        {
            SpriteRenderer renderer = Created(template).GetComponent<SpriteRenderer>()!;
            Assert.Equal((flipX, flipY), (renderer.FlipX, renderer.FlipY));
        }
    }

    /// <summary>A seed whose first two platform draws rise by more than 0.01, with those draws.</summary>
    private static (int Seed, float First, float Second) RisingSeed()
    {
        // The search has no upper bound and ends at the first seed that fits. The margin of 0.01
        // keeps the midpoint used by the caller clearly between the two draws despite float
        // rounding.
        for (int seed = 1; ; seed++)
        {
            using (new PlatformRandomSeed(seed))
            {
                float first = PlatformRandom.Value;
                float second = PlatformRandom.Value;
                if (second > first + 0.01f)
                {
                    return (seed, first, second);
                }
            }
        }
    }

    [Fact]
    public void Each_flip_is_decided_by_its_own_draw_x_first()
    {
        // With a rising pair, x passes only on the first draw and y fails only on the second.
        (int seedValue, float first, float second) = RisingSeed();
        var renderer = new SceneObject("fish").AddComponent<SpriteRenderer>();
        // Take draws of 0.30 and 0.50: the chances become 0.30 for x and 0.40 for y. In the right
        // order x passes, a draw equal to the chance counting as a success, and y fails at 0.50.
        // Drawn in reverse, x would fail and y pass; with one shared draw of 0.30 both would pass.
        var randomizer = Add<SpriteRendererRandomizer>()
            .With("spriteRenderer", renderer)
            .With("randomizeFlipX", true).With("chanceToFlipX", first)
            .With("randomizeFlipY", true).With("chanceToFlipY", (first + second) / 2f);

        // Seeding comes after the setup so that the first draw belongs to x. Any draw made in
        // between would shift the pair.
        using var seed = new PlatformRandomSeed(seedValue);
        randomizer.Randomize();

        Assert.True(renderer.FlipX);
        Assert.False(renderer.FlipY);
    }

    [Fact]
    public void Without_its_flags_the_sprite_randomizer_leaves_the_flips_alone()
    {
        var renderer = new SceneObject("fish").AddComponent<SpriteRenderer>();
        renderer.FlipX = true;
        // Each chance is the opposite of the current flip, 0 against true and 1 against false, so
        // a draw made without its flag would change the result.
        var randomizer = Add<SpriteRendererRandomizer>()
            .With("spriteRenderer", renderer)
            .With("chanceToFlipX", 0f).With("chanceToFlipY", 1f);

        randomizer.Randomize();
        Assert.Equal((true, false), (renderer.FlipX, renderer.FlipY));

        randomizer.With("randomizeFlipY", true).Randomize();
        Assert.Equal((true, true), (renderer.FlipX, renderer.FlipY));
    }
}
