using System;
using System.Numerics;
using Engine.Components;
using Engine.Interaction;
using Engine.Objects;
using Engine.Tests.Rendering;
using Engine.Timing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A clean runtime with a screen of a chosen size, and helpers that build canvases and boxes.</summary>
public sealed class UiScope : IDisposable
{
    private readonly RenderingScope _rendering;

    public UiScope(int width = 400, int height = 300) => _rendering = new RenderingScope(width, height);

    public RuntimeTestScope Runtime => _rendering.Runtime;

    public RenderingScope Rendering => _rendering;

    public static Canvas AddCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    public static EventSystem AddEventSystem() => new SceneObject("EventSystem").AddComponent<EventSystem>();

    /// <summary>
    /// A child rectangle placed by its lower-left corner in the parent's rectangle (anchored and pivoted at the
    /// parent's lower-left corner), with an image unless told otherwise.
    /// </summary>
    public static RectTransform AddBox(string name, Component parent, float x, float y, float width, float height, bool image = true)
    {
        var obj = new SceneObject(name);
        RectTransform rect = RectTransform.Of(obj);
        rect.SetParent(parent.Transform, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        if (image)
        {
            obj.AddComponent<Image>();
        }
        return rect;
    }

    public void Dispose() => _rendering.Dispose();
}
