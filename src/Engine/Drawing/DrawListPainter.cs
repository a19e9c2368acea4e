/*
 * Replays a sorted draw list onto a Skia canvas in a single pass over its paint order. Paint
 * handles the push and pop commands itself, keeping one stack of outer opacities and one of open
 * mask indices, and hands the other kinds to DrawShape with the current opacity product. Each draw
 * method sets the whole canvas matrix from the command, then configures one shared paint, so
 * whatever a method leaves on that paint is seen by the next. Images, shaders and tint filters are
 * cached between frames and released by Dispose.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Logging;
using Engine.Maths;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Paints a <see cref="DrawList"/> onto any Skia canvas: the window's GPU canvas or a <see cref="RasterTarget"/>.
/// Coordinate contract: every command's transform ends in screen pixels with the origin at the bottom-left corner
/// and y up; the painter flips y for the canvas (origin top-left), on top of whatever matrix the canvas already has.
/// Textures become Skia images once per version; with a GPU context they are uploaded to the GPU once.
/// One painter serves one canvas kind and one thread.
/// </summary>
public sealed class DrawListPainter : IDisposable
{
    /// <summary>
    /// On reaching this count the whole filter cache is emptied, not just its oldest entry.
    /// </summary>
    private const int MaxCachedColorFilters = 64;

    private readonly TextureImageCache _images;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    /// <summary>
    /// DstIn multiplies what is already in the layer by the alpha of what is drawn, which is how a
    /// mask sprite cuts its group.
    /// </summary>
    private readonly SKPaint _maskPaint = new() { IsAntialias = true, BlendMode = SKBlendMode.DstIn };
    /// <summary>
    /// Keyed by the tint's 24-bit RGB. Alpha is left out because it travels in the paint colour.
    /// </summary>
    private readonly Dictionary<uint, SKColorFilter> _tintFilters = new();
    /// <summary>
    /// Both stacks keep only their storage between calls; their depths are locals of Paint and
    /// start at zero each time.
    /// </summary>
    private float[] _opacityStack = new float[8];
    private int[] _maskStack = new int[8];
    /// <summary>
    /// The canvas matrix found when Paint starts. SetMatrix replaces the canvas matrix outright, so
    /// this must be put back in front every time.
    /// </summary>
    private SKMatrix _base;
    private Matrix3x2 _flip;

    /// <summary>Creates a painter; give the GPU context when the canvas is a GPU surface.</summary>
    public DrawListPainter(GRContext? gpuContext = null)
    {
        _images = new TextureImageCache(gpuContext);
    }

    /// <summary>The GPU context textures are uploaded to, or null for raster canvases.</summary>
    public GRContext? GpuContext => _images.Gpu;

    /// <summary>
    /// Smooth the edges of image quads (on by default). Turning it off lowers the raster cost of rotated images and
    /// changes nothing for sprites whose textures end in transparent pixels; shapes and text stay smooth.
    /// </summary>
    public bool ImageEdgeAntialiasing { get; set; } = true;

    /// <summary>Number of textures with a cached image.</summary>
    public int CachedTextureCount => _images.Count;

    /// <summary>Number of texture images uploaded to the GPU so far: one per texture and <see cref="Texture.Version"/>.</summary>
    public int TextureUploadCount => _images.UploadCount;

    /// <summary>Paints the list onto a raster target of the same pixel size.</summary>
    public void Paint(RasterTarget target, DrawList list) => Paint(target.Canvas, list, target.Height);

    /// <summary>
    /// Paints the list (sorting it first when needed) onto a canvas whose target is <paramref name="targetHeight"/>
    /// pixels high. The canvas is not cleared; its matrix and clip are restored afterwards.
    /// </summary>
    public void Paint(SKCanvas canvas, DrawList list, int targetHeight)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(list);
        // Sorting also closes groups left open, so every push met below has its pop and the two
        // stacks end empty.
        if (!list.IsSorted)
        {
            list.Sort();
        }
        _images.BeginFrame();
        _base = canvas.TotalMatrix;
        // Maps y to targetHeight - y: on a 600-pixel target, y 0 lands on canvas row 600 and y 600
        // on row 0.
        _flip = new Matrix3x2(1f, 0f, 0f, -1f, 0f, targetHeight);
        var saveCount = canvas.Save();
        var opacity = 1f;
        var opacityDepth = 0;
        var maskDepth = 0;
        var commands = list.Commands;
        foreach (var index in list.PaintOrder)
        {
            ref readonly var c = ref commands[index];
            switch (c.Kind)
            {
                case DrawCommandKind.PushOpacity:
                    // The outer product is saved rather than recovered by division, which would
                    // fail after a group of opacity 0. Two nested groups of 0.5 give 0.25, and the
                    // inner pop brings back exactly 0.5.
                    Push(ref _opacityStack, ref opacityDepth, opacity);
                    opacity *= c.Opacity;
                    break;
                case DrawCommandKind.PopOpacity:
                    opacity = _opacityStack[--opacityDepth];
                    break;
                case DrawCommandKind.PushClipRect:
                    // The push's index is kept because the pop command carries no sprite,
                    // rectangle or transform of its own.
                    Push(ref _maskStack, ref maskDepth, index);
                    canvas.Save();
                    SetLocalMatrix(canvas, c.Transform);
                    // Skia fixes the clip under the matrix current at this call, so the matrices
                    // set later for the contents do not move it.
                    canvas.ClipRect(SkiaConversions.ToDown(c.Rect), SKClipOperation.Intersect, true);
                    break;
                case DrawCommandKind.PushSpriteMask:
                {
                    // The layer keeps only what lies inside the mask's quad; the mask's alpha cuts the rest at the pop.
                    Push(ref _maskStack, ref maskDepth, index);
                    SetLocalMatrix(canvas, c.Transform);
                    var bounds = SkiaConversions.ToDown(c.Rect);
                    canvas.SaveLayer(bounds, null);
                    // The bounds given to SaveLayer are only a hint, and the mask drawn at the pop
                    // touches only its own quad, so contents outside it would survive without this
                    // clip. It belongs to the layer's save level, so one Restore ends both.
                    canvas.ClipRect(bounds, SKClipOperation.Intersect, true);
                    break;
                }
                case DrawCommandKind.PopMask:
                    PopMask(canvas, commands[_maskStack[--maskDepth]]);
                    break;
                default:
                    // Only painting is skipped at zero opacity; pushes and pops still run so that
                    // the stacks and canvas saves stay balanced.
                    if (opacity > 0f)
                    {
                        DrawShape(canvas, c, opacity);
                    }
                    break;
            }
        }
        canvas.RestoreToCount(saveCount);
        // The paint outlives the call, so it must not keep hold of cached objects that may be
        // disposed before the next frame.
        _paint.Shader = null;
        _paint.ColorFilter = null;
    }

    /// <summary>Releases the cached images, shaders and paints.</summary>
    public void Dispose()
    {
        _images.Dispose();
        _paint.Dispose();
        _maskPaint.Dispose();
        ClearTintFilters();
    }

    /// <summary>
    /// Push and pop kinds are dealt with in Paint and do not reach this switch.
    /// </summary>
    private void DrawShape(SKCanvas canvas, in DrawCommand c, float opacity)
    {
        switch (c.Kind)
        {
            case DrawCommandKind.Sprite:
                DrawSprite(canvas, c, opacity);
                break;
            case DrawCommandKind.Image:
                DrawImage(canvas, c, opacity);
                break;
            case DrawCommandKind.RawImage:
                DrawRawImage(canvas, c, opacity);
                break;
            case DrawCommandKind.Text:
                DrawText(canvas, c, opacity);
                break;
            case DrawCommandKind.Rectangle:
                SetLocalMatrix(canvas, c.Transform);
                SetSolid(c.Color, opacity);
                canvas.DrawRect(SkiaConversions.ToDown(c.Rect), _paint);
                break;
            case DrawCommandKind.Circle:
                SetLocalMatrix(canvas, c.Transform);
                SetSolid(c.Color, opacity);
                // Drawing space has y down, so a local centre of (10, 20) is passed as (10, -20)
                // and SetLocalMatrix mirrors it back.
                canvas.DrawCircle(c.Center.X, -c.Center.Y, c.Radius, _paint);
                break;
            case DrawCommandKind.Ring:
                DrawRing(canvas, c, opacity);
                break;
            case DrawCommandKind.Custom:
                DrawCustom(canvas, c, opacity);
                break;
        }
    }

    private void DrawSprite(SKCanvas canvas, in DrawCommand c, float opacity)
    {
        var sprite = c.Sprite!;
        var image = _images.ImageFor(sprite.Texture);
        if (image is null)
        {
            return;
        }
        // The left factor applies first, so the mirror acts around the local origin, before the
        // command's own rotation or offset: x 3 becomes -3 and is then transformed.
        var transform = c.FlipX || c.FlipY
            ? Matrix3x2.CreateScale(c.FlipX ? -1f : 1f, c.FlipY ? -1f : 1f) * c.Transform
            : c.Transform;
        SetLocalMatrix(canvas, transform);
        SetImagePaint(c.Color, opacity);
        canvas.DrawImage(image, SkiaConversions.ToImagePixels(sprite.Rect, sprite.Texture.Height), SkiaConversions.ToDown(c.Rect),
            SkiaConversions.Sampling(sprite.Texture), _paint);
        // SetSolid does not touch the filter, so leaving it set would tint the next shape or text.
        _paint.ColorFilter = null;
    }

    private void DrawImage(SKCanvas canvas, in DrawCommand c, float opacity)
    {
        var sprite = c.Sprite!;
        var texture = sprite.Texture;
        var image = _images.ImageFor(texture);
        if (image is null)
        {
            return;
        }
        var options = c.Image;
        var sampling = SkiaConversions.Sampling(texture);
        SetLocalMatrix(canvas, c.Transform);
        SetImagePaint(c.Color, opacity);
        switch (options.Type)
        {
            // A sliced image whose sprite has no border falls through to the default case and is
            // simply stretched.
            case ImageType.Sliced when !sprite.Border.IsEmpty:
            {
                Span<ImageQuad> quads = stackalloc ImageQuad[9];
                var count = ImageGeometry.Sliced(sprite.Rect, sprite.Border, c.Rect, options.BorderScale, options.HollowCenter, quads);
                // Edge antialiasing would leave faint seams between the slices.
                _paint.IsAntialias = false;
                for (var i = 0; i < count; i++)
                {
                    canvas.DrawImage(image, SkiaConversions.ToImagePixels(quads[i].Source, texture.Height), SkiaConversions.ToDown(quads[i].Target), sampling, _paint);
                }
                break;
            }
            // A fill of 1 or more takes the default case and draws the whole sprite; 0 or less
            // draws nothing.
            case ImageType.Filled when options.FillAmount < 1f:
                if (options.FillAmount > 0f)
                {
                    DrawFilled(canvas, c, image, sampling);
                }
                break;
            default:
            {
                // Aspect fitting applies to simple images only; sliced or filled images that end
                // up here use the full rectangle.
                var target = options.Type == ImageType.Simple && options.PreserveAspect ? ImageGeometry.FitAspect(c.Rect, sprite.Rect.Size) : c.Rect;
                canvas.DrawImage(image, SkiaConversions.ToImagePixels(sprite.Rect, texture.Height), SkiaConversions.ToDown(target), sampling, _paint);
                break;
            }
        }
        _paint.ColorFilter = null;
    }

    /// <summary>
    /// Expects the caller to have set the local matrix and the image paint. Linear fills use that
    /// matrix as it is, while radial fills replace it.
    /// </summary>
    private void DrawFilled(SKCanvas canvas, in DrawCommand c, SKImage image, SKSamplingOptions sampling)
    {
        var sprite = c.Sprite!;
        var texture = sprite.Texture;
        var options = c.Image;
        if (options.FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            var quad = ImageGeometry.LinearFill(sprite.Rect, c.Rect, options.FillMethod, options.FillOrigin, options.FillAmount);
            canvas.DrawImage(image, SkiaConversions.ToImagePixels(quad.Source, texture.Height), SkiaConversions.ToDown(quad.Target), sampling, _paint);
            return;
        }
        var shader = _images.ShaderFor(texture, SKShaderTileMode.Clamp, sampling);
        if (shader is null)
        {
            return;
        }
        // Draw in image pixels so the cached shader needs no per-draw matrix; the pie's angles on the mapped oval
        // stay those of the local circle because the mapping only scales and mirrors y.
        var source = SkiaConversions.ToImagePixels(sprite.Rect, texture.Height);
        var target = c.Rect;
        // Local units per image pixel: a 50-pixel source shown 100 units wide gives 2, so a pie
        // radius of 80 units becomes 40 pixels below.
        var scaleX = target.Width / source.Width;
        var scaleY = target.Height / source.Height;
        // Sends the source's top-left pixel to the target's top-left corner (XMin, YMax); going
        // down the image lowers local y, so the source's bottom row reaches YMin.
        var imageToLocal = Matrix3x2.CreateTranslation(-source.Left, -source.Top)
            * Matrix3x2.CreateScale(scaleX, -scaleY)
            * Matrix3x2.CreateTranslation(target.XMin, target.YMax);
        // SetMatrix is used directly because imageToLocal already contains the y mirror that
        // SetLocalMatrix would add.
        SetMatrix(canvas, imageToLocal * c.Transform);
        var pie = ImageGeometry.Radial(target, options.FillMethod, options.FillOrigin, options.FillAmount, options.FillClockwise);
        // The inverse of imageToLocal, applied to the pie's centre.
        var centerX = source.Left + (pie.Center.X - target.XMin) / scaleX;
        var centerY = source.Top + (target.YMax - pie.Center.Y) / scaleY;
        var radiusX = pie.Radius / scaleX;
        var radiusY = pie.Radius / scaleY;
        var oval = new SKRect(centerX - radiusX, centerY - radiusY, centerX + radiusX, centerY + radiusY);
        canvas.Save();
        // Cuts the part of the pie outside the sprite's rectangle, where the shader would show
        // other pixels of the texture.
        canvas.ClipRect(source, SKClipOperation.Intersect, true);
        _paint.Shader = shader;
        // Angles change sign because y points down here: 90 degrees, up in local space, becomes
        // -90, which Skia also draws as up. Passing true joins the arc to the centre as a wedge.
        canvas.DrawArc(oval, -pie.StartDegrees, -pie.SweepDegrees, true, _paint);
        _paint.Shader = null;
        canvas.Restore();
    }

    private void DrawRawImage(SKCanvas canvas, in DrawCommand c, float opacity)
    {
        var texture = c.Texture!;
        var image = _images.ImageFor(texture);
        // An empty UV rectangle has nothing to show and would divide by zero in the scale of the
        // shader path.
        if (image is null || c.UvRect.Width == 0f || c.UvRect.Height == 0f)
        {
            return;
        }
        var sampling = SkiaConversions.Sampling(texture);
        var uv = c.UvRect;
        var pixels = new Rect(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        var source = SkiaConversions.ToImagePixels(pixels, texture.Height);
        SetImagePaint(c.Color, opacity);
        // Absorbs rounding in texture coordinates, so an edge at 1.00005 still takes the direct
        // path.
        const float inside = 1e-4f;
        if (uv.XMin >= -inside && uv.YMin >= -inside && uv.XMax <= 1f + inside && uv.YMax <= 1f + inside && uv.Width > 0f && uv.Height > 0f)
        {
            SetLocalMatrix(canvas, c.Transform);
            canvas.DrawImage(image, source, SkiaConversions.ToDown(c.Rect), sampling, _paint);
        }
        else
        {
            // Coordinates beyond the texture or of negative size need a shader, whose tile mode
            // decides what appears past the edges.
            var shader = _images.ShaderFor(texture, SkiaConversions.TileMode(texture.WrapMode), sampling);
            if (shader is not null)
            {
                var target = c.Rect;
                var imageToLocal = Matrix3x2.CreateTranslation(-source.Left, -source.Top)
                    * Matrix3x2.CreateScale(target.Width / source.Width, -target.Height / source.Height)
                    * Matrix3x2.CreateTranslation(target.XMin, target.YMax);
                SetMatrix(canvas, imageToLocal * c.Transform);
                _paint.Shader = shader;
                // Any mirroring is already in the matrix, so the rectangle only needs its edges in
                // ascending order.
                canvas.DrawRect(source.Standardized, _paint);
                _paint.Shader = null;
            }
        }
        _paint.ColorFilter = null;
    }

    private void DrawText(SKCanvas canvas, in DrawCommand c, float opacity)
    {
        var runs = c.Text!.Runs;
        if (runs.IsEmpty)
        {
            return;
        }
        SetLocalMatrix(canvas, c.Transform);
        foreach (var run in runs)
        {
            SetSolid(run.Color * c.Color, opacity);
            canvas.DrawText(run.Blob, 0f, 0f, _paint);
        }
    }

    private void DrawRing(SKCanvas canvas, in DrawCommand c, float opacity)
    {
        SetLocalMatrix(canvas, c.Transform);
        SetSolid(c.Color, opacity);
        var width = c.Radius - c.InnerRadius;
        // Skia draws a stroke of width 0 as a hairline, so an empty ring has to stop here.
        if (width <= 0f)
        {
            return;
        }
        if (c.InnerRadius <= 0f)
        {
            canvas.DrawCircle(c.Center.X, -c.Center.Y, c.Radius, _paint);
            return;
        }
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        // A stroke spreads evenly to both sides of its path: radii 10 and 14 give width 4 on a
        // circle of radius 12, covering 10 to 14.
        canvas.DrawCircle(c.Center.X, -c.Center.Y, c.InnerRadius + width * 0.5f, _paint);
        // The other draw methods rely on the shared paint being in fill style.
        _paint.Style = SKPaintStyle.Fill;
        _paint.StrokeWidth = 0f;
    }

    private void DrawCustom(SKCanvas canvas, in DrawCommand c, float opacity)
    {
        // Written as a negated comparison so that a NaN alpha is rejected too.
        if (!(c.Color.A * opacity > 0f) || c.Rect.Width <= 0f || c.Rect.Height <= 0f)
        {
            return;
        }
        SetLocalMatrix(canvas, c.Transform);
        var destination = SkiaConversions.ToDown(c.Rect);
        int restoreTo;
        // An opaque white tint changes nothing, so the callback then paints straight onto the
        // canvas without a layer.
        if (c.Color.A * opacity < 1f || TintFilter(c.Color) is not null)
        {
            // The layer takes the tint and the alpha once, over everything the callback paints.
            SetImagePaint(c.Color, opacity);
            restoreTo = canvas.SaveLayer(destination, _paint);
        }
        else
        {
            restoreTo = canvas.Save();
        }
        try
        {
            canvas.ClipRect(destination, SKClipOperation.Intersect, true);
            c.Custom!.Paint(canvas, destination);
        }
        catch (Exception exception)
        {
            // A failing callback is logged and the rest of the list still paints.
            Log.Exception(exception);
        }
        finally
        {
            // Restoring to a count also undoes saves the callback left open.
            canvas.RestoreToCount(restoreTo);
            _paint.ColorFilter = null;
        }
    }

    private void PopMask(SKCanvas canvas, in DrawCommand push)
    {
        if (push.Kind == DrawCommandKind.PushSpriteMask)
        {
            var sprite = push.Sprite!;
            var image = _images.ImageFor(sprite.Texture);
            if (image is not null)
            {
                // The group's contents have changed the matrix since the push, so the mask's own
                // must be set again before it is drawn into the still open layer.
                SetLocalMatrix(canvas, push.Transform);
                canvas.DrawImage(image, SkiaConversions.ToImagePixels(sprite.Rect, sprite.Texture.Height), SkiaConversions.ToDown(push.Rect),
                    SkiaConversions.Sampling(sprite.Texture), _maskPaint);
            }
        }
        canvas.Restore();
    }

    /// <summary>
    /// Drawing space is local space with y negated. This mirror and the one in _flip cancel out,
    /// which keeps images and text upright: with an identity transform and height 600, local y 20
    /// is drawn at -20 and lands on row 580.
    /// </summary>
    private void SetLocalMatrix(SKCanvas canvas, in Matrix3x2 localToScreen) =>
        SetMatrix(canvas, Matrix3x2.CreateScale(1f, -1f) * localToScreen);

    private void SetMatrix(SKCanvas canvas, in Matrix3x2 drawingToScreen)
    {
        var matrix = _base.PreConcat(SkiaConversions.ToSKMatrix(drawingToScreen * _flip));
        canvas.SetMatrix(in matrix);
    }

    private void SetSolid(Color color, float opacity)
    {
        _paint.IsAntialias = true;
        _paint.Color = SkiaConversions.ToSKColor(color with { A = color.A * opacity });
    }

    private void SetImagePaint(Color tint, float opacity)
    {
        // The tint's RGB goes through the filter, so the paint carries alpha alone: 0.5 times a
        // group opacity of 0.5 gives 63.75, rounded to 64.
        var alpha = (byte)MathF.Round(Math.Clamp(tint.A * opacity, 0f, 1f) * 255f);
        _paint.Color = new SKColor(255, 255, 255, alpha);
        _paint.ColorFilter = TintFilter(tint);
        _paint.IsAntialias = ImageEdgeAntialiasing;
    }

    private SKColorFilter? TintFilter(Color tint)
    {
        var c = tint.ToColor32();
        // Multiplying by white has no effect, so no filter is made; callers read null as no tint.
        if (c.R == 255 && c.G == 255 && c.B == 255)
        {
            return null;
        }
        var key = (uint)(c.R << 16 | c.G << 8 | c.B);
        if (!_tintFilters.TryGetValue(key, out var filter))
        {
            if (_tintFilters.Count >= MaxCachedColorFilters)
            {
                // The paint may still hold a filter that is about to be disposed.
                _paint.ColorFilter = null;
                ClearTintFilters();
            }
            // Modulate multiplies channel by channel, and the filter's alpha of 255 leaves the
            // image's alpha as it was.
            filter = SKColorFilter.CreateBlendMode(new SKColor(c.R, c.G, c.B, 255), SKBlendMode.Modulate);
            _tintFilters.Add(key, filter);
        }
        return filter;
    }

    private void ClearTintFilters()
    {
        foreach (var filter in _tintFilters.Values)
        {
            filter.Dispose();
        }
        _tintFilters.Clear();
    }

    /// <summary>
    /// The caller owns the depth and pops by lowering it; a full array doubles, from 8 to 16, and
    /// keeps its entries.
    /// </summary>
    private static void Push<T>(ref T[] stack, ref int depth, T value)
    {
        if (depth == stack.Length)
        {
            Array.Resize(ref stack, stack.Length * 2);
        }
        stack[depth++] = value;
    }
}
