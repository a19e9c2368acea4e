/*
 * Checks that particles, vector animations and movies take their place in the frame beside sprites
 * and canvas elements. Tests build a scene in a 200 × 100 UiScope and look at it in two ways.
 * Painted collects into the test's own list and names the commands in painting order, while Render
 * collects into the renderer's shared frame and paints it to pixels. Movies are covered both
 * inside a canvas and in full screen, and the last test measures the memory a repeated frame
 * allocates.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Engine.Animation.Vectors;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Tests.UI;
using Engine.Tests.Video;
using Engine.UI;
using Engine.Video;
using Xunit;

namespace Engine.Tests.Rendering;

/// <summary>Particle systems, vector animations and movies in the collected frame.</summary>
public sealed class FrameContentTests : IDisposable
{
    /// <summary>
    /// Read once for the whole class, as the tests pass the same bytes to each player and do not
    /// change them.
    /// </summary>
    private static readonly byte[] s_square = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Animation", "moving-square.json"));

    private readonly UiScope _scope = new(200, 100);
    private readonly DrawList _list = new();
    private readonly List<IDisposable> _owned = new();

    public void Dispose()
    {
        // The scope goes first, so the scene that shows the textures is gone before they are
        // disposed.
        _scope.Dispose();
        foreach (IDisposable owned in _owned)
        {
            owned.Dispose();
        }
    }

    /// <summary>
    /// Sprites are listed with their name and other commands by their kind, so one list of strings
    /// can check content and order together.
    /// </summary>
    private List<string> Painted()
    {
        FrameRenderer.Collector.Collect(_list);
        var painted = new List<string>();
        foreach (int index in _list.PaintOrder)
        {
            DrawCommand c = _list.Commands[index];
            painted.Add(c.Kind == DrawCommandKind.Sprite ? "sprite " + c.Sprite!.Name : c.Kind.ToString());
        }
        return painted;
    }

    private Sprite Solid(string name, Color32 color, int width = 4, int height = 4)
    {
        var texture = new Texture(width, height, name);
        texture.Fill(color);
        texture.Apply();
        // The caller gets just the sprite, so the texture is noted here for Dispose to release.
        _owned.Add(texture);
        return Sprite.FromTexture(texture, pixelsPerUnit: 1f);
    }

    /// <summary>
    /// Asserts the load at once, so a broken fixture fails here and not later as a missing picture.
    /// </summary>
    private static VectorAnimationPlayer Square(SceneObject host)
    {
        VectorAnimationPlayer player = host.AddComponent<VectorAnimationPlayer>();
        Assert.True(player.Load(s_square, "moving-square.json"));
        return player;
    }

    /// <summary>
    /// Leaves the collected frame in FrameRenderer.Frame, where CountOf reads it. The caller owns
    /// the returned target and has to dispose it.
    /// </summary>
    private static RasterTarget Render()
    {
        FrameRenderer.CollectNow();
        var target = new RasterTarget(200, 100);
        FrameRenderer.RenderTo(target);
        return target;
    }

    /// <summary>
    /// Uses thresholds rather than an exact colour, so slight rounding or edge smoothing does not
    /// fail a test.
    /// </summary>
    private static bool IsRed(Color32 c) => c.R > 200 && c.G < 50 && c.B < 50;

    [Fact]
    public void Particle_systems_draw_in_world_space_by_their_sorting_among_the_sprites()
    {
        _scope.Rendering.AddMainCamera();
        RenderingScope.AddSquare("under", new Color32(0, 0, 255, 255));
        RenderingScope.AddSquare("over", new Color32(0, 0, 255, 255)).SortingOrder = 2;
        var host = new SceneObject("sparks");
        host.Transform.Position = new Vector3(50f, 40f, 0f);
        ParticleSystem sparks = host.AddComponent<ParticleSystem>();
        sparks.PlayOnAwake = false;
        // Without speed the particles stay where they were emitted, which makes the position check
        // below exact.
        sparks.StartSpeed = 0f;
        sparks.StartSize = 6f;
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        sparks.SortingOrder = 1;
        sparks.Emit(2);
        // A system without particles must add no command; the expected list has room for the two
        // sparks alone.
        new SceneObject("idle").AddComponent<ParticleSystem>().PlayOnAwake = false;

        Assert.Equal(new[] { "sprite under", "Circle", "Circle", "sprite over" }, Painted());
        // Entry 0 is the sprite below, so entry 1 is the first of the two sparks.
        DrawCommand spark = _list.Commands[_list.PaintOrder[1]];
        Assert.Equal(new Vector2(50f, 40f), Vector2.Transform(spark.Center, spark.Transform));
        // The start size is the diameter: 6 / 2 = 3.
        Assert.Equal(3f, spark.Radius);
    }

    [Fact]
    public void Vector_animations_paint_at_their_size_in_the_world_and_in_their_rectangle_in_a_canvas()
    {
        _scope.Rendering.AddMainCamera();
        var world = new SceneObject("world swf");
        world.Transform.Position = new Vector3(50f, 50f, 0f);
        VectorAnimationPlayer inWorld = Square(world);
        // The box begins at x = 100, so a point 20 px into the animation is x = 120 on screen,
        // against x = 20 for the one in the world.
        RectTransform box = UiScope.AddBox("box", UiScope.AddCanvas(), 100f, 0f, 100f, 100f, image: false);
        VectorAnimationPlayer inCanvas = Square(box.SceneObject);

        using (RasterTarget start = Render())
        {
            Assert.Equal(2, CountOf(DrawCommandKind.Custom));
            Assert.True(IsRed(start.GetPixel(20, 50)), $"world square at its start, found {start.GetPixel(20, 50)}");
            Assert.True(IsRed(start.GetPixel(120, 50)), $"canvas square at its start, found {start.GetPixel(120, 50)}");
            Assert.False(IsRed(start.GetPixel(50, 50)));
        }

        // The time is set by hand and no runtime frame runs in between, so the picture at one
        // second does not depend on the clock.
        inWorld.Time = 1.0;
        inCanvas.Time = 1.0;
        box.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        using RasterTarget later = Render();
        Assert.True(IsRed(later.GetPixel(50, 50)), $"world square halfway, found {later.GetPixel(50, 50)}");
        // Half opacity turns red 255 into about 128; the world animation stays full red because
        // the group sits on the box alone.
        Assert.InRange(later.GetPixel(150, 50).R, 125, 131);
        Assert.False(IsRed(later.GetPixel(20, 50)));
    }

    [Fact]
    public void Movies_show_in_their_element_rectangle_under_the_group_alpha_and_not_outside_a_canvas()
    {
        Canvas canvas = UiScope.AddCanvas();
        RectTransform screen = UiScope.AddBox("screen", canvas, 10f, 20f, 80f, 40f, image: false);
        screen.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        MoviePlayer movie = screen.SceneObject.AddComponent<MoviePlayer>();
        // The picture's 8 × 4 has the same 2 : 1 shape as the 80 × 40 element, so it fills the
        // rectangle without bars.
        movie.Frames = new[] { Solid("picture", new Color32(0, 255, 0, 255), 8, 4) };
        movie.Play();
        // It plays too, but has no canvas above it, so it must add nothing to the list below.
        MoviePlayer loose = new SceneObject("loose").AddComponent<MoviePlayer>();
        loose.Frames = new[] { Solid("other", new Color32(255, 0, 0, 255)) };
        loose.Play();

        // Each push has its matching pop in reverse order; otherwise the opacity or the clip would
        // spill over to later commands.
        Assert.Equal(new[] { "PushOpacity", "Rectangle", "PushClipRect", "Image", "PopMask", "PopOpacity" }, Painted());
        DrawCommand picture = _list.Commands[3];
        Assert.Equal("picture", picture.Sprite!.Name);
        Assert.Equal(new Vector2(10f, 20f), Vector2.Transform(picture.Rect.Min, picture.Transform));
        // The far corner is 10 + 80 = 90 and 20 + 40 = 60.
        Assert.Equal(new Vector2(90f, 60f), Vector2.Transform(picture.Rect.Max, picture.Transform));
    }

    [Fact]
    public void Full_screen_movie_paints_over_the_whole_frame_after_the_overlays()
    {
        using var content = new TempContent();
        content.Streaming("Movies/intro/000.png", MoviePlayerTests.Png(new Color(0f, 1f, 0f)));
        _scope.Rendering.AddMainCamera();
        RenderingScope.AddSquare("world", new Color32(0, 0, 255, 255));
        // Uses the largest short as sorting order, so the movie has to come last by its own rule
        // and not through a higher number.
        Canvas overlay = UiScope.AddCanvas("Overlay", sortingOrder: short.MaxValue);
        UiScope.AddBox("hud", overlay, 0f, 0f, 200f, 100f);

        FullScreenMovie.Play("Movies/intro", Color.Black, MovieControlMode.Hidden, MovieScalingMode.Fill);
        List<string> painted = Painted();

        Assert.Equal(new[] { "sprite world", "Rectangle", "Rectangle", "PushClipRect", "Image", "PopMask" }, painted);
        // The first rectangle is the hud box and the second is the movie's background, which has
        // to cover the whole screen.
        DrawCommand background = _list.Commands[_list.PaintOrder[2]];
        Assert.Equal(new Rect(0f, 0f, 200f, 100f), background.Rect);
        using RasterTarget frame = Render();
        Assert.Equal(new Color32(0, 255, 0, 255), frame.GetPixel(100, 50));

        FullScreenMovie.Cancel();
        // Cancelling takes the background, the clip and the picture out again and leaves the scene
        // as it was.
        Assert.Equal(new[] { "sprite world", "Rectangle" }, Painted());
    }

    [Fact]
    public void Collecting_and_painting_particles_vectors_and_movies_allocates_nothing_after_warm_up()
    {
        using var content = new TempContent();
        content.Streaming("Movies/intro/000.png", MoviePlayerTests.Png(new Color(0f, 1f, 0f)));
        _scope.Rendering.AddMainCamera();
        // All the content kinds share one scene, so an allocation in the collecting or painting of
        // any of them breaks the zero below.
        ParticleSystem sparks = new SceneObject("sparks").AddComponent<ParticleSystem>();
        sparks.Emit(20);
        Square(new SceneObject("world swf"));
        RectTransform box = UiScope.AddBox("box", UiScope.AddCanvas(), 0f, 0f, 100f, 100f, image: false);
        box.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Square(box.SceneObject);
        MoviePlayer movie = box.SceneObject.AddComponent<MoviePlayer>();
        movie.Frames = new[] { Solid("picture", new Color32(0, 255, 0, 255)) };
        movie.Play();
        FullScreenMovie.Play("Movies/intro", Color.Black, MovieControlMode.Hidden, MovieScalingMode.AspectFit);
        // Created once, outside Frame, so that its pixel memory is not part of the measurement.
        using var target = new RasterTarget(200, 100);
        void Frame()
        {
            FrameRenderer.CollectNow();
            FrameRenderer.RenderTo(target);
        }

        long allocated = AllocationProbe.QuietestRun(Frame);

        Assert.Equal(0, allocated);
        // The full-screen movie is started through a static class and belongs to no scene object,
        // so the test ends it itself.
        FullScreenMovie.Cancel();
    }

    /// <summary>
    /// Counts in the renderer's shared frame and not in _list, so Render has to run first.
    /// </summary>
    private int CountOf(DrawCommandKind kind)
    {
        int count = 0;
        foreach (DrawCommand command in FrameRenderer.Frame.Commands)
        {
            count += command.Kind == kind ? 1 : 0;
        }
        return count;
    }
}
