using System;
using System.Numerics;
using Engine.Logging;
using Engine.Maths;

namespace Engine.Drawing;

/// <summary>
/// The frame's draw commands, collected by the update side and painted by a <see cref="DrawListPainter"/>.
/// All geometry ends in screen pixels with the origin at the bottom-left and y up (see <see cref="DrawCommand"/>).
/// Commands paint in the order of <see cref="Sort"/>: sorting layer, order in layer, then submission order; a mask
/// or opacity group sorts as one unit by its push command, and its contents sort among themselves inside it.
/// Reuse one list every frame: after warm-up, collecting and sorting allocate nothing.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[64];
    private int[] _paintOrder = new int[64];
    private ulong[] _sortKeys = new ulong[64];
    private int[] _sortUnits = new int[64];
    private int[] _openGroups = new int[8];
    private int _openCount;

    /// <summary>Number of commands collected this frame.</summary>
    public int Count { get; private set; }

    /// <summary>The commands in submission order.</summary>
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    /// <summary>True when <see cref="PaintOrder"/> matches the commands.</summary>
    public bool IsSorted { get; private set; }

    /// <summary>Indices into <see cref="Commands"/> in painting order; valid after <see cref="Sort"/>.</summary>
    public ReadOnlySpan<int> PaintOrder => IsSorted ? _paintOrder.AsSpan(0, Count) : ReadOnlySpan<int>.Empty;

    /// <summary>Number of masks and opacity groups pushed and not yet popped.</summary>
    public int OpenGroupCount => _openCount;

    /// <summary>Forgets every command; the storage is kept for the next frame.</summary>
    public void Clear()
    {
        Array.Clear(_commands, 0, Count);
        Count = 0;
        _openCount = 0;
        IsSorted = false;
    }

    /// <summary>A sprite at its own size (<see cref="Sprite.LocalBounds"/>), optionally mirrored around its pivot.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 transform, Color tint, DrawOrder order, bool flipX = false, bool flipY = false)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        ref var c = ref Append(DrawCommandKind.Sprite, transform, order);
        c.Sprite = sprite;
        c.Color = tint;
        c.Rect = sprite.LocalBounds;
        c.FlipX = flipX;
        c.FlipY = flipY;
    }

    /// <summary>A sprite drawn into a local rectangle as a simple, sliced or filled image.</summary>
    public void AddImage(Sprite sprite, in Matrix3x2 transform, Rect rect, Color color, in ImageOptions options, DrawOrder order)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        ref var c = ref Append(DrawCommandKind.Image, transform, order);
        c.Sprite = sprite;
        c.Rect = rect;
        c.Color = color;
        c.Image = options;
    }

    /// <summary>A part of a texture (texture coordinates, bottom-left origin; may pass 0 to 1 to tile) stretched into a local rectangle.</summary>
    public void AddRawImage(Texture texture, in Matrix3x2 transform, Rect rect, Rect uvRect, Color color, DrawOrder order)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ref var c = ref Append(DrawCommandKind.RawImage, transform, order);
        c.Texture = texture;
        c.Rect = rect;
        c.UvRect = uvRect;
        c.Color = color;
    }

    /// <summary>A laid-out text; the tint multiplies the colours of its runs.</summary>
    public void AddText(TextLayout layout, in Matrix3x2 transform, Color tint, DrawOrder order)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ref var c = ref Append(DrawCommandKind.Text, transform, order);
        c.Text = layout;
        c.Color = tint;
    }

    /// <summary>A solid rectangle.</summary>
    public void AddRectangle(in Matrix3x2 transform, Rect rect, Color color, DrawOrder order)
    {
        ref var c = ref Append(DrawCommandKind.Rectangle, transform, order);
        c.Rect = rect;
        c.Color = color;
    }

    /// <summary>A solid disc.</summary>
    public void AddCircle(in Matrix3x2 transform, Vector2 center, float radius, Color color, DrawOrder order)
    {
        ref var c = ref Append(DrawCommandKind.Circle, transform, order);
        c.Center = center;
        c.Radius = radius;
        c.Color = color;
    }

    /// <summary>A solid ring between two radii (swapped when given the wrong way round).</summary>
    public void AddRing(in Matrix3x2 transform, Vector2 center, float innerRadius, float outerRadius, Color color, DrawOrder order)
    {
        ref var c = ref Append(DrawCommandKind.Ring, transform, order);
        c.Center = center;
        c.InnerRadius = MathF.Max(0f, MathF.Min(innerRadius, outerRadius));
        c.Radius = MathF.Max(innerRadius, outerRadius);
        c.Color = color;
    }

    /// <summary>
    /// A callback that paints itself into a local rectangle when the list is painted, clipped to that rectangle; the
    /// tint's colour and alpha (times the open opacity groups) apply to what it paints.
    /// </summary>
    public void AddCustom(ICustomPaint paint, in Matrix3x2 transform, Rect rect, Color tint, DrawOrder order)
    {
        ArgumentNullException.ThrowIfNull(paint);
        ref var c = ref Append(DrawCommandKind.Custom, transform, order);
        c.Custom = paint;
        c.Rect = rect;
        c.Color = tint;
    }

    /// <summary>Clips the commands up to the matching <see cref="PopMask"/> to a local rectangle.</summary>
    public void PushClipRect(in Matrix3x2 transform, Rect rect, DrawOrder order)
    {
        ref var c = ref Append(DrawCommandKind.PushClipRect, transform, order);
        c.Rect = rect;
        OpenGroup();
    }

    /// <summary>Masks the commands up to the matching <see cref="PopMask"/> by the alpha of a sprite drawn into a local rectangle.</summary>
    public void PushSpriteMask(Sprite sprite, in Matrix3x2 transform, Rect rect, DrawOrder order)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        ref var c = ref Append(DrawCommandKind.PushSpriteMask, transform, order);
        c.Sprite = sprite;
        c.Rect = rect;
        OpenGroup();
    }

    /// <summary>Ends the innermost mask; misuse (no mask open inside the innermost group) throws.</summary>
    public void PopMask() => CloseGroup(DrawCommandKind.PopMask);

    /// <summary>Multiplies the alpha of the commands up to the matching <see cref="PopOpacity"/> by an opacity (clamped to 0 to 1).</summary>
    public void PushOpacity(float opacity, DrawOrder order)
    {
        ref var c = ref Append(DrawCommandKind.PushOpacity, Matrix3x2.Identity, order);
        c.Opacity = float.IsNaN(opacity) ? 0f : Math.Clamp(opacity, 0f, 1f);
        OpenGroup();
    }

    /// <summary>Ends the innermost opacity group; misuse throws.</summary>
    public void PopOpacity() => CloseGroup(DrawCommandKind.PopOpacity);

    /// <summary>
    /// Computes <see cref="PaintOrder"/>. Groups still open are closed first, with a warning: a frame never leaves
    /// a clip or a layer behind.
    /// </summary>
    public void Sort()
    {
        if (_openCount > 0)
        {
            Log.Warning($"DrawList: {_openCount} mask or opacity group(s) left open at the end of the frame were closed.");
            while (_openCount > 0)
            {
                var push = _commands[_openGroups[_openCount - 1]].Kind;
                CloseGroup(push == DrawCommandKind.PushOpacity ? DrawCommandKind.PopOpacity : DrawCommandKind.PopMask);
            }
        }
        EnsureCapacity(ref _paintOrder, Count);
        EnsureCapacity(ref _sortKeys, Count);
        EnsureCapacity(ref _sortUnits, Count);
        var written = 0;
        SortRange(0, Count, ref written, 0);
        IsSorted = true;
    }

    private void SortRange(int start, int end, ref int written, int scratch)
    {
        var units = 0;
        for (var i = start; i < end;)
        {
            ref var c = ref _commands[i];
            _sortKeys[scratch + units] = SortKey(c.Order, i);
            _sortUnits[scratch + units] = i;
            units++;
            i = c.IsPush ? c.GroupEnd + 1 : i + 1;
        }
        if (units > 1)
        {
            Array.Sort(_sortKeys, _sortUnits, scratch, units);
        }
        for (var u = 0; u < units; u++)
        {
            var index = _sortUnits[scratch + u];
            _paintOrder[written++] = index;
            ref var c = ref _commands[index];
            if (c.IsPush)
            {
                SortRange(index + 1, c.GroupEnd, ref written, scratch + units);
                _paintOrder[written++] = c.GroupEnd;
            }
        }
    }

    private static ulong SortKey(DrawOrder order, int sequence)
    {
        var layer = (ulong)(Math.Clamp(order.SortingLayer, short.MinValue, short.MaxValue) - short.MinValue);
        var inLayer = (ulong)(Math.Clamp(order.OrderInLayer, short.MinValue, short.MaxValue) - short.MinValue);
        return (layer << 48) | (inLayer << 32) | (uint)sequence;
    }

    private ref DrawCommand Append(DrawCommandKind kind, in Matrix3x2 transform, DrawOrder order)
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }
        IsSorted = false;
        ref var c = ref _commands[Count++];
        c = default;
        c.Kind = kind;
        c.Transform = transform;
        c.Order = order;
        c.Color = Color.White;
        return ref c;
    }

    private void OpenGroup()
    {
        if (_openCount == _openGroups.Length)
        {
            Array.Resize(ref _openGroups, _openGroups.Length * 2);
        }
        _openGroups[_openCount++] = Count - 1;
    }

    private void CloseGroup(DrawCommandKind pop)
    {
        if (_openCount == 0)
        {
            throw new InvalidOperationException($"{pop} without a matching push.");
        }
        var pushIndex = _openGroups[_openCount - 1];
        var pushKind = _commands[pushIndex].Kind;
        var matches = pop == DrawCommandKind.PopOpacity ? pushKind == DrawCommandKind.PushOpacity : pushKind != DrawCommandKind.PushOpacity;
        if (!matches)
        {
            throw new InvalidOperationException($"{pop} does not match the innermost open group ({pushKind}).");
        }
        _openCount--;
        Append(pop, Matrix3x2.Identity, _commands[pushIndex].Order);
        _commands[pushIndex].GroupEnd = Count - 1;
    }

    private static void EnsureCapacity<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        }
    }
}
