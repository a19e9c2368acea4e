/*
 * Builds two UI scenes that each combine many features, then compares the rendered pixels with a
 * stored reference picture. Each test adds its elements by hand with `UiScope.AddBox` and `Label`,
 * and ends in `AssertFrame`, which collects the scene, paints it into a raster target and compares
 * it by name. Positions, sizes, colours and the order in which elements are added all shape the
 * picture, so changing any of them can break the match. Fonts and textures belong to the test
 * instance and are released in `Dispose`.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Rendering;
using Engine.Tests.Drawing;
using Engine.Tests.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>Whole frames of small UI scenes, painted through the frame renderer and compared with reviewed pictures.</summary>
public sealed class UiPictureTests : IDisposable
{
    private readonly UiScope _scope = new(320, 240);
    private readonly FontAsset _font = TestContent.LoadAndika();
    private readonly Texture _panel = TestTextures.Panel();
    private readonly Texture _arrow = TestTextures.Arrow();
    private readonly Texture _disc = TestTextures.SoftDisc();
    private readonly Texture _checker = TestTextures.Checker();

    public void Dispose()
    {
        // The scope goes first because the labels and sprites in its scene refer to the font and
        // textures released below.
        _scope.Dispose();
        _font.BoldFace?.Dispose();
        _font.Dispose();
        _panel.Dispose();
        _arrow.Dispose();
        _disc.Dispose();
        _checker.Dispose();
    }

    private TextLabel Label(Engine.Components.Component parent, string text, float x, float y, float width, float height, float size, TextAlignment alignment)
    {
        TextLabel label = UiScope.AddBox("Label", parent, x, y, width, height, image: false).SceneObject.AddComponent<TextLabel>();
        label.Font = _font;
        label.FontSize = size;
        label.Text = text;
        label.Alignment = alignment;
        // Dark ink is only the starting colour; callers that need another one set it on the
        // returned label.
        label.Color = new Color(0.1f, 0.1f, 0.15f);
        return label;
    }

    private void AssertFrame(string name)
    {
        // No runtime frame is run here, so the picture shows the scene as the test left it. The
        // target has the same 320 by 240 size as the scope's screen.
        FrameRenderer.CollectNow();
        using var target = new RasterTarget(320, 240);
        FrameRenderer.RenderTo(target);
        PictureComparison.AssertMatchesReference(target, name);
    }

    [Fact]
    public void Menu_scene_with_world_sprite_panel_button_toggle_fill_and_scrolled_grid()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera(new Color(0.12f, 0.16f, 0.28f));
        SpriteRenderer arrow = RenderingScope.AddSquare("world", new Color32(0, 0, 0, 0));
        arrow.Sprite = Sprite.FromTexture(_arrow, pixelsPerUnit: 1f);
        arrow.Transform.Position = new Vector3(270f, 190f, 0f);
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, -30f);

        Canvas canvas = UiScope.AddCanvas();
        RectTransform panel = UiScope.AddBox("Panel", canvas, 10f, 10f, 200f, 220f);
        Image panelImage = panel.SceneObject.GetComponent<Image>()!;
        // Borders of 8 on a 32 by 32 sprite leave a 16 by 16 middle, so slicing keeps the corners
        // unstretched while the panel grows to 200 by 220.
        panelImage.Sprite = new Sprite(_panel, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), border: new SpriteBorder(8, 8, 8, 8));
        panelImage.Type = ImageType.Sliced;

        Label(panel, "<b>Letters</b> <color=#C03020>abc</color>", 12f, 180f, 176f, 30f, 20f, TextAlignment.Center);

        RectTransform button = UiScope.AddBox("Button", panel, 20f, 130f, 160f, 40f);
        button.SceneObject.GetComponent<Image>()!.Color = new Color(0.95f, 0.7f, 0.2f);
        button.SceneObject.AddComponent<Button>();
        Label(button, "Play", 0f, 0f, 160f, 40f, 22f, TextAlignment.Center);

        RectTransform toggleBox = UiScope.AddBox("Toggle", panel, 20f, 90f, 30f, 30f);
        toggleBox.SceneObject.GetComponent<Image>()!.Color = Color.White;
        Toggle toggle = toggleBox.SceneObject.AddComponent<Toggle>();
        RectTransform check = UiScope.AddBox("Check", toggleBox, 6f, 6f, 18f, 18f);
        check.SceneObject.GetComponent<Image>()!.Color = new Color(0.2f, 0.6f, 0.3f);
        // The check mark is handed to the toggle before it is switched on, so that the toggle has
        // a graphic to show for its on state.
        toggle.Graphic = check.SceneObject.GetComponent<Image>();
        toggle.IsOn = true;
        Label(panel, "Sounds", 60f, 90f, 120f, 30f, 18f, TextAlignment.Left);

        RectTransform view = UiScope.AddBox("View", panel, 20f, 15f, 160f, 65f);
        view.SceneObject.GetComponent<Image>()!.Color = new Color(0.85f, 0.88f, 0.95f);
        view.SceneObject.AddComponent<RectMask>();
        ScrollView scroll = view.SceneObject.AddComponent<ScrollView>();
        RectTransform content = UiScope.AddBox("Content", view, 0f, 0f, 160f, 130f, image: false);
        // Pinned to the view's top left, the content is 130 high in a view of 65, which leaves 65
        // units to scroll.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        GridLayoutGroup grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        // Three columns need 3 × 45 + 2 × 7 + 2 × 4 = 157 of the 160 units in width, and three
        // rows need 3 × 35 + 2 × 5 + 2 × 4 = 123 of the 130 in height.
        grid.CellSize = new Vector2(45f, 35f);
        grid.Spacing = new Vector2(7f, 5f);
        grid.Padding = RectPadding.All(4f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        string letters = "ABCDEFGHI";
        for (int i = 0; i < letters.Length; i++)
        {
            // The 10 by 10 size is provisional, since the grid gives each cell its own cell size.
            RectTransform cell = UiScope.AddBox("Cell " + letters[i], content, 0f, 0f, 10f, 10f);
            // Nine letters give indices 0 to 8, so dividing by 8 runs the blend from exactly the
            // first colour to exactly the second.
            cell.SceneObject.GetComponent<Image>()!.Color = Color.Lerp(new Color(0.3f, 0.5f, 0.9f), new Color(0.9f, 0.3f, 0.5f), i / 8f);
            TextLabel letter = Label(cell, letters[i].ToString(), 0f, 0f, 45f, 35f, 22f, TextAlignment.Center);
            letter.Color = Color.White;
            // Stretching the anchors over the whole cell with no size difference makes the letter
            // follow the cell when the grid resizes it.
            letter.RectTransform.AnchorMax = Vector2.One;
            letter.RectTransform.SizeDelta = Vector2.Zero;
        }
        scroll.Content = content;
        scroll.Horizontal = false;
        // One frame lets the layout and the scroll view update before the position is set. Half of
        // the 65 units then shifts the content by 32.5, which cuts through rows and so exercises
        // the clipping.
        _scope.Runtime.Frame();
        scroll.VerticalNormalizedPosition = 0.5f;

        RectTransform ring = UiScope.AddBox("Ring", canvas, 230f, 20f, 80f, 80f);
        Image fill = ring.SceneObject.GetComponent<Image>()!;
        fill.Sprite = Sprite.FromTexture(_disc);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        // A full turn scaled by 0.7 paints 252 degrees of the disc.
        fill.FillAmount = 0.7f;
        fill.Color = new Color(0.3f, 0.9f, 0.5f);

        AssertFrame("ui-menu");
    }

    [Fact]
    public void Camera_canvas_with_faded_group_sprite_mask_turned_element_and_scaler()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera(new Color(0.95f, 0.95f, 0.9f));
        Canvas canvas = UiScope.AddCanvas();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        CanvasScaler scaler = canvas.SceneObject.AddComponent<CanvasScaler>();
        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        // The 320 by 240 screen is twice the reference in both directions, so the scale is 2 and
        // the coordinates below are in 160 by 120 units.
        scaler.ReferenceResolution = new Vector2(160f, 120f);

        RectTransform background = UiScope.AddBox("Background", canvas, 0f, 0f, 160f, 120f);
        background.SceneObject.GetComponent<Image>()!.Color = new Color(0.2f, 0.3f, 0.5f);

        RectTransform masked = UiScope.AddBox("Round", canvas, 5f, 20f, 80f, 80f);
        masked.SceneObject.GetComponent<Image>()!.Sprite = Sprite.FromTexture(_disc);
        // The disc still shapes what shows through, but is not painted itself.
        masked.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        // The checker overhangs the 80 by 80 mask by 10 units on each side, so its own edges stay
        // outside and the visible outline comes from the mask.
        RectTransform checker = UiScope.AddBox("Checker", masked, -10f, -10f, 100f, 100f, image: false);
        RawImage raw = checker.SceneObject.AddComponent<RawImage>();
        raw.Texture = _checker;
        raw.UvRect = new Rect(0f, 0f, 3f, 3f);
        // The UV rectangle runs to 3 on both axes, so the texture must repeat to show three tiles
        // each way; clamping would smear its edge instead.
        _checker.WrapMode = TextureWrapMode.Repeat;

        RectTransform faded = UiScope.AddBox("Faded", canvas, 90f, 60f, 60f, 50f);
        faded.SceneObject.GetComponent<Image>()!.Color = new Color(1f, 0.85f, 0.2f);
        // The group fades the box and the label below it together, though both have opaque colours
        // of their own.
        faded.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        TextLabel note = Label(faded, "half", 0f, 0f, 60f, 50f, 16f, TextAlignment.Center);
        note.Color = Color.Black;

        RectTransform turned = UiScope.AddBox("Turned", canvas, 100f, 10f, 40f, 40f);
        turned.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the centre changes which point the position refers to. The box at
        // (100, 10) with size 40 has its centre at (120, 30), so this keeps it in place and lets
        // it turn about its middle.
        turned.AnchoredPosition = new Vector2(120f, 30f);
        turned.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        Image arrow = turned.SceneObject.GetComponent<Image>()!;
        arrow.Sprite = Sprite.FromTexture(_arrow);
        arrow.PreserveAspect = true;

        AssertFrame("ui-camera-canvas");
    }
}
