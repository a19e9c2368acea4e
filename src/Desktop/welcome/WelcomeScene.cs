using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Animation.Tweening;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Desktop.Welcome;

using Resources = Engine.Resources.Resources;

/// <summary>
/// The start screen the host shows while the game has no scenes of its own: a camera, the title "Letter game" in the
/// shipped Andika font fading in, and a row of discs in the first letters' colours. It has no game in it; the host
/// registers it only when the scene catalogue is empty.
/// </summary>
public static class WelcomeScene
{
    /// <summary>The scene's name in the catalogue.</summary>
    public const string Name = "WelcomeScene";

    /// <summary>The title written on the screen.</summary>
    public const string Title = "Letter game";

    /// <summary>The title's font, as a resource path.</summary>
    public const string FontPath = "Fonts/Andika-Bold";

    /// <summary>Largest number of discs shown.</summary>
    public const int DiscCount = 6;

    /// <summary>Seconds the title takes to fade in.</summary>
    public const float FadeInSeconds = 0.8f;

    /// <summary>The camera's background.</summary>
    public static readonly Color Background = new(0.99f, 0.96f, 0.88f);

    /// <summary>The title's colour.</summary>
    public static readonly Color TitleColor = new(0.16f, 0.18f, 0.26f);

    private const int DiscPixels = 128;

    /// <summary>Registers the scene with discs in <paramref name="letterColors"/> (the first ones used) and returns its build index.</summary>
    public static int Register(IReadOnlyList<Color> letterColors)
    {
        ArgumentNullException.ThrowIfNull(letterColors);
        var colors = new List<Color>(letterColors);
        return SceneCatalog.Register(Name, _ => Build(colors));
    }

    private static void Build(IReadOnlyList<Color> letterColors)
    {
        var camera = new SceneObject("Main Camera") { Tag = CameraComponent.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<CameraComponent>().BackgroundColor = Background;

        var row = new SceneObject("Letter discs");
        Sprite disc = Sprite.FromTexture(DiscTexture(), pixelsPerUnit: 1f);
        for (int i = 0; i < Math.Min(DiscCount, letterColors.Count); i++)
        {
            var obj = new SceneObject($"Disc {i + 1}");
            obj.Transform.SetParent(row.Transform, false);
            SpriteRenderer renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = disc;
            renderer.Color = letterColors[i] with { A = 1f };
        }
        row.AddComponent<WelcomeDiscRow>();

        Canvas canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        CanvasScaler scaler = canvas.SceneObject.AddComponent<CanvasScaler>();
        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(DesktopHost.DefaultWidth, DesktopHost.DefaultHeight);
        scaler.MatchWidthOrHeight = 1f;
        var title = new SceneObject("Title");
        RectTransform rect = RectTransform.Of(title);
        rect.SetParent(canvas.Transform, false);
        rect.AnchorMin = new Vector2(0f, 0.6f);
        rect.AnchorMax = new Vector2(1f, 0.9f);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        TextLabel label = title.AddComponent<TextLabel>();
        label.Font = Resources.Load<FontAsset>(FontPath);
        label.Text = Title;
        label.FontSize = 128f;
        label.Alignment = TextAlignment.Center;
        label.HorizontalOverflow = HorizontalOverflow.Overflow;
        label.Color = TitleColor with { A = 0f };
        Tween.Fade(label, 1f, FadeInSeconds);
    }

    /// <summary>A white disc with a smooth edge on a transparent square.</summary>
    private static Texture DiscTexture()
    {
        var texture = new Texture(DiscPixels, DiscPixels, "Welcome disc");
        var pixels = new Color32[DiscPixels * DiscPixels];
        float radius = DiscPixels * 0.5f - 1f;
        for (int y = 0; y < DiscPixels; y++)
        {
            for (int x = 0; x < DiscPixels; x++)
            {
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(DiscPixels * 0.5f));
                float coverage = Math.Clamp(radius - distance + 0.5f, 0f, 1f);
                pixels[y * DiscPixels + x] = new Color32(255, 255, 255, (byte)MathF.Round(coverage * 255f));
            }
        }
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }
}
