/*
 * Checks text labels: finding links under a screen point, changing letter case, measuring, font
 * fallback and clipping. Each test makes its label with `Label`, which puts it on a canvas shared
 * through `_canvas` and gives it the loaded font at size 24. Link tests get their probe points
 * from the label's own layout through `CentreOfLink`, so they don't depend on glyph widths. The
 * drawing test collects commands into a list and compares their kinds in paint order.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Rendering;
using Engine.Tests.Drawing;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class TextLabelTests : IDisposable
{
    private readonly UiScope _scope = new(400, 300);
    private readonly FontAsset _font = TestContent.LoadAndika();
    /// <summary>
    /// Field initialisers run in textual order, so the scope already exists when this static call
    /// adds the canvas.
    /// </summary>
    private readonly Canvas _canvas = UiScope.AddCanvas();

    public void Dispose()
    {
        _scope.Dispose();
        _font.BoldFace?.Dispose();
        _font.Dispose();
        // The default font is static and would outlive this test, leaving later labels with a
        // disposed font.
        TextLabel.DefaultFont = null;
    }

    private TextLabel Label(string text, float x = 20f, float y = 100f, float width = 360f, float height = 60f)
    {
        // Without an image the box paints nothing itself, which the exact command list in the
        // truncation test relies on.
        RectTransform rect = UiScope.AddBox("Label", _canvas, x, y, width, height, image: false);
        TextLabel label = rect.SceneObject.AddComponent<TextLabel>();
        label.Font = _font;
        label.FontSize = 24f;
        label.Text = text;
        return label;
    }

    /// <summary>The screen point at the middle of a link's first region.</summary>
    private static Vector2 CentreOfLink(TextLabel label, int index)
    {
        Rect region = label.Layout.Links[index].Regions[0];
        Vector3 world = label.RectTransform.TransformPoint(new Vector3(region.Center, 0f));
        return new Vector2(world.X, world.Y);
    }

    [Fact]
    public void A_screen_point_on_a_link_finds_its_index_and_id()
    {
        TextLabel label = Label("Read the <link=terms>terms</link> or <link=help>ask us</link>.");

        Vector2 onHelp = CentreOfLink(label, 1);

        Assert.Equal(1, label.FindLinkIndex(onHelp, null));
        Assert.Equal("help", label.FindLinkId(onHelp, null));
        Assert.Equal(0, label.FindLinkIndex(new Vector3(CentreOfLink(label, 0), 0f), null));
        // This point is inside the label, which spans x 20 to 380 and y 100 to 160, so -1 here
        // means plain text was hit, not that the label was missed.
        Assert.Equal(-1, label.FindLinkIndex(new Vector2(25f, 155f), null));
        Assert.Equal(2, label.LinkCount);
        Assert.Equal("terms", label.GetLinkId(0));
    }

    [Fact]
    public void Links_are_found_through_the_camera_of_a_camera_canvas()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera();
        camera.FollowScreen = false;
        camera.OrthographicSize = 300f;
        camera.Transform.Position = new Vector3(200f, 150f, -10f);
        _canvas.RenderMode = CanvasRenderMode.WorldSpace;
        _canvas.WorldCamera = camera;
        TextLabel label = Label("<link=only>tap here</link>");

        Vector2 world = CentreOfLink(label, 0);
        Vector3 screen = camera.WorldToScreenPoint(new Vector3(world, 0f));

        Assert.Equal(0, label.FindLinkIndex(new Vector2(screen.X, screen.Y), camera));
        // The same world point passed without conversion must miss, which proves that the camera
        // is used. This needs a camera view in which world and screen coordinates differ.
        Assert.Equal(-1, label.FindLinkIndex(new Vector2(world.X, world.Y), camera));
    }

    [Theory]
    [InlineData(FontStyles.UpperCase, "<color=#FF0000>abc</color> déf", "<color=#FF0000>ABC</color> DÉF")]
    [InlineData(FontStyles.LowerCase, "<b>ABC</b> Déf", "<b>abc</b> déf")]
    [InlineData(FontStyles.Bold, "Mixed Case", "Mixed Case")]
    public void Letter_case_flags_change_the_shown_text_but_not_the_markup(FontStyles styles, string text, string shown)
    {
        TextLabel label = Label(text);

        label.FontStyle = styles;

        Assert.Equal(shown, label.ShownText);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Preferred_size_follows_the_text_and_the_wrapping_width()
    {
        TextLabel label = Label("one two three four five six", width: 80f);

        float unwrapped = label.PreferredWidth;
        // Read before the overflow mode changes, because the height depends on whether the text
        // wraps at 80 units; the preferred width does not stop at that limit.
        float wrappedHeight = label.PreferredHeight;
        label.HorizontalOverflow = HorizontalOverflow.Overflow;

        Assert.True(unwrapped > 80f);
        Assert.True(label.PreferredHeight < wrappedHeight);
        Assert.Equal(1, label.Layout.LineCount);
    }

    [Fact]
    public void The_default_font_serves_labels_without_one_and_truncation_clips_to_the_rectangle()
    {
        TextLabel label = Label("Hello");
        label.Font = null;
        var list = new DrawList();

        // With neither its own font nor a default one, the label paints nothing and does not
        // throw.
        FrameRenderer.Collector.Collect(list);
        Assert.Equal(0, list.Count);

        TextLabel.DefaultFont = _font;
        label.VerticalOverflow = VerticalOverflow.Truncate;
        label.FontStyle = FontStyles.Underline;
        FrameRenderer.Collector.Collect(list);

        // Truncation adds the clip push and the closing pop, and the underline is the rectangle
        // painted after the text.
        Assert.Equal(
            new[] { DrawCommandKind.PushClipRect, DrawCommandKind.Text, DrawCommandKind.Rectangle, DrawCommandKind.PopMask },
            Kinds(list));
    }

    private static DrawCommandKind[] Kinds(DrawList list)
    {
        var kinds = new DrawCommandKind[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            // `PaintOrder` holds indices into `Commands`, so the kinds come out in the order they
            // are painted, which may differ from the order they are stored in.
            kinds[i] = list.Commands[list.PaintOrder[i]].Kind;
        }
        return kinds;
    }
}
