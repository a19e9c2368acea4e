using System;
using System.Numerics;
using System.Text;
using Engine.Animation;
using Engine.Drawing;
using Engine.Maths;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// A UI text label: a text laid out in the rectangle with a font, size, alignment, colour, line spacing, wrapping
/// and markup (b, i, color, size and link tags when <see cref="RichText"/> is on). Links can be hit-tested by screen
/// point. Without a font (and without <see cref="DefaultFont"/>) nothing is drawn. Clips and tweens can drive
/// "fontSize" besides the colour.
/// </summary>
public class TextLabel : Graphic
{
    private static readonly AnimatedPropertyTable<TextLabel> s_animated = new AnimatedPropertyTable<TextLabel>()
        .Add("fontSize", static t => t.FontSize, static (t, v) => t.FontSize = v);

    private const float UnderlineDepth = 0.12f;
    private const float StrikeHeight = 0.3f;
    private const float LineThickness = 0.06f;

    private TextLayout? _layout;
    private string? _caseSource;
    private FontStyles _caseStyles;
    private string _shown = string.Empty;

    /// <summary>The font used by labels that have none of their own; set by the game at start-up.</summary>
    public static FontAsset? DefaultFont { get; set; }

    /// <summary>The text, markup included.</summary>
    [field: Stored]
    public string Text
    {
        get;
        set => field = value ?? string.Empty;
    } = string.Empty;

    /// <summary>The font; <see cref="DefaultFont"/> when none is set.</summary>
    [field: Stored]
    public FontAsset? Font { get; set; }

    /// <summary>Font size (em height) in the rectangle's units.</summary>
    [field: Stored]
    public float FontSize { get; set; } = 14f;

    /// <summary>Style flags applied to the whole text.</summary>
    [field: Stored]
    public FontStyles FontStyle { get; set; }

    /// <summary>Where the lines sit in the rectangle.</summary>
    [field: Stored]
    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Multiplies the distance between baselines.</summary>
    [field: Stored]
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Read markup tags; otherwise every character shows as written.</summary>
    [field: Stored]
    public bool RichText { get; set; } = true;

    /// <summary>Wrap lines wider than the rectangle, or let them run on.</summary>
    [field: Stored]
    public HorizontalOverflow HorizontalOverflow { get; set; } = HorizontalOverflow.Wrap;

    /// <summary>Cut text outside the rectangle, or let it run on.</summary>
    [field: Stored]
    public VerticalOverflow VerticalOverflow { get; set; } = VerticalOverflow.Overflow;

    /// <summary>The font the label draws with.</summary>
    public FontAsset? EffectiveFont => IsAlive(Font) ? Font : DefaultFont;

    /// <summary>The text as shown after the letter-case flags, markup included.</summary>
    public string ShownText
    {
        get
        {
            if (!ReferenceEquals(_caseSource, Text) || _caseStyles != FontStyle)
            {
                _caseSource = Text;
                _caseStyles = FontStyle;
                _shown = ApplyCase(Text, FontStyle, RichText);
            }
            return _shown;
        }
    }

    /// <summary>The style the text is laid out with; the colour's alpha is applied when drawing, so fades need no new layout.</summary>
    public TextStyle Style => new()
    {
        Font = EffectiveFont,
        Size = FontSize,
        Alignment = Alignment,
        Color = Color with { A = 1f },
        LineSpacing = LineSpacing,
        WordWrap = HorizontalOverflow == HorizontalOverflow.Wrap,
        RichText = RichText,
        Bold = (FontStyle & FontStyles.Bold) != 0,
        Italic = (FontStyle & FontStyles.Italic) != 0,
    };

    /// <summary>The layout of the current text in the current rectangle (laid out again only after a change).</summary>
    public TextLayout Layout
    {
        get
        {
            _layout ??= new TextLayout();
            _layout.Update(ShownText, Style, RectTransform.Rect);
            return _layout;
        }
    }

    /// <summary>The shown characters without markup.</summary>
    public string PlainText => Layout.PlainText;

    /// <summary>Number of links in the text.</summary>
    public int LinkCount => Layout.Links.Count;

    /// <inheritdoc />
    public override float PreferredWidth => Layout.PreferredWidth;

    /// <inheritdoc />
    public override float PreferredHeight => Layout.PreferredHeight;

    /// <inheritdoc />
    public override AnimatedProperty? FindAnimatedProperty(string propertyName) =>
        s_animated.Bind(this, propertyName) ?? base.FindAnimatedProperty(propertyName);

    /// <summary>The id written in the markup of link <paramref name="index"/>.</summary>
    public string GetLinkId(int index) => Layout.Links[index].Id;

    /// <summary>The index of the link under a screen point, or -1; <paramref name="camera"/> is the canvas's camera (null for overlays).</summary>
    public int FindLinkIndex(Vector2 screenPoint, CameraComponent? camera)
    {
        if (!RectTransform.ScreenPointToLocalPointInRectangle(RectTransform, screenPoint, camera, out Vector2 local))
        {
            return -1;
        }
        return Layout.FindLinkIndex(local);
    }

    /// <summary>The index of the link under a screen point given with a depth (ignored), or -1.</summary>
    public int FindLinkIndex(Vector3 screenPoint, CameraComponent? camera) =>
        FindLinkIndex(new Vector2(screenPoint.X, screenPoint.Y), camera);

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? FindLinkId(Vector2 screenPoint, CameraComponent? camera)
    {
        int index = FindLinkIndex(screenPoint, camera);
        return index < 0 ? null : GetLinkId(index);
    }

    internal override void Draw(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha)
    {
        Color tint = TintColor;
        tint = tint with { A = tint.A * Color.A * groupAlpha };
        if (tint.A <= 0f || EffectiveFont is null)
        {
            return;
        }
        TextLayout layout = Layout;
        if (layout.LineCount == 0)
        {
            return;
        }
        bool clip = VerticalOverflow == VerticalOverflow.Truncate;
        if (clip)
        {
            list.PushClipRect(localToScreen, RectTransform.Rect, order);
        }
        list.AddText(layout, localToScreen, tint, order);
        if ((FontStyle & (FontStyles.Underline | FontStyles.Strikethrough)) != 0)
        {
            DrawLines(list, layout, localToScreen, order, (Color with { A = 1f }) * tint);
        }
        if (clip)
        {
            list.PopMask();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _layout?.Dispose();
        _layout = null;
    }

    private void DrawLines(DrawList list, TextLayout layout, in Matrix3x2 localToScreen, DrawOrder order, Color color)
    {
        float thickness = MathF.Max(1f, FontSize * LineThickness);
        for (int line = 0; line < layout.LineCount; line++)
        {
            Rect bounds = layout.GetLineBounds(line);
            if (bounds.Width <= 0f)
            {
                continue;
            }
            float baseline = layout.GetBaseline(line);
            if ((FontStyle & FontStyles.Underline) != 0)
            {
                list.AddRectangle(localToScreen, new Rect(bounds.X, baseline - FontSize * UnderlineDepth - thickness * 0.5f, bounds.Width, thickness), color, order);
            }
            if ((FontStyle & FontStyles.Strikethrough) != 0)
            {
                list.AddRectangle(localToScreen, new Rect(bounds.X, baseline + FontSize * StrikeHeight - thickness * 0.5f, bounds.Width, thickness), color, order);
            }
        }
    }

    /// <summary>The text in the case the flags ask for; markup tags keep their case.</summary>
    private static string ApplyCase(string text, FontStyles styles, bool richText)
    {
        bool upper = (styles & FontStyles.UpperCase) != 0;
        bool lower = !upper && (styles & FontStyles.LowerCase) != 0;
        if (!upper && !lower)
        {
            return text;
        }
        var builder = new StringBuilder(text.Length);
        bool inTag = false;
        foreach (char c in text)
        {
            if (richText && c == '<')
            {
                inTag = true;
            }
            builder.Append(inTag ? c : upper ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c));
            if (richText && c == '>')
            {
                inTag = false;
            }
        }
        return builder.ToString();
    }
}
