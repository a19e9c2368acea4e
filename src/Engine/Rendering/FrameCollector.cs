using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Device;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Scenes;
using Engine.UI;
using Engine.Video;

namespace Engine.Rendering;

/// <summary>
/// Fills a <see cref="DrawList"/> with one frame: brings the canvases up to date (placement and layout), walks the
/// loaded scenes depth first (scenes in load order, then the kept objects), submits the active world renderers
/// (sprites, rings, particle systems, and vector animations outside canvases) through the main camera (far to near,
/// then hierarchy order), then the root canvases in hierarchy order (their elements, vector animations and movies),
/// then the full-screen movie across the screen; the list's sort then orders everything by sorting layer and order in
/// layer (overlay canvases last, by their sorting order; the full-screen movie over all of them).
/// Reuses its lists: after warm-up a frame allocates nothing.
/// </summary>
public sealed class FrameCollector
{
    /// <summary>Where the full-screen movie goes: after every overlay canvas.</summary>
    public static readonly DrawOrder FullScreenMovieOrder = new(short.MaxValue, short.MaxValue);

    private readonly List<RendererEntry> _renderers = new();
    private readonly List<Canvas> _canvases = new();

    /// <summary>The camera used by the last collection, or null when there was none.</summary>
    public CameraComponent? LastCamera { get; private set; }

    /// <summary>The camera a frame is drawn through: the main camera, else the first enabled one.</summary>
    public static CameraComponent? DrawingCamera =>
        CameraComponent.Main ?? (CameraComponent.EnabledCount > 0 ? CameraComponent.GetEnabled(0) : null);

    /// <summary>Replaces the content of <paramref name="list"/> by this frame's draw commands, sorted.</summary>
    public void Collect(DrawList list)
    {
        list.Clear();
        Canvas.UpdateAll();
        int index = 0;
        List<Scene> scenes = SceneManager.AllLoadedScenes;
        for (int s = 0; s < scenes.Count; s++)
        {
            List<SceneObject> roots = scenes[s].Roots;
            for (int r = 0; r < roots.Count; r++)
            {
                Walk(roots[r], ref index, insideCanvas: false);
            }
        }

        CameraComponent? camera = DrawingCamera;
        LastCamera = camera;
        if (camera is not null)
        {
            Matrix3x2 worldToScreen = camera.Camera.WorldToScreenMatrix();
            _renderers.Sort(RendererEntry.Order);
            foreach (RendererEntry entry in _renderers)
            {
                entry.Renderer.Draw(list, worldToScreen);
            }
        }
        _renderers.Clear();
        foreach (Canvas canvas in _canvases)
        {
            canvas.Draw(list);
        }
        _canvases.Clear();
        FullScreenMovie.Current?.AddDrawCommands(list, new Rect(0f, 0f, Math.Max(1, Screen.Width), Math.Max(1, Screen.Height)), FullScreenMovieOrder);
        list.Sort();
    }

    private void Walk(SceneObject obj, ref int index, bool insideCanvas)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        int order = index++;
        List<Components.Component> components = obj.Components;
        for (int i = 0; !insideCanvas && i < components.Count; i++)
        {
            if (components[i] is Canvas { IsActiveAndEnabled: true } canvas)
            {
                _canvases.Add(canvas);
                insideCanvas = true;
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            // Canvas content in a canvas's tree is drawn by the canvas.
            if (components[i] is Renderer renderer && renderer.IsDrawable && !(insideCanvas && renderer is ICanvasContent))
            {
                _renderers.Add(new RendererEntry(renderer, renderer.Transform.Position.Z, order));
            }
        }
        Transform transform = obj.Transform;
        for (int c = 0; c < transform.ChildCount; c++)
        {
            Walk(transform.GetChild(c).SceneObject, ref index, insideCanvas);
        }
    }

    private readonly record struct RendererEntry(Renderer Renderer, float Z, int HierarchyIndex)
    {
        public static readonly Comparison<RendererEntry> Order = static (a, b) =>
        {
            int byDepth = b.Z.CompareTo(a.Z);
            return byDepth != 0 ? byDepth : a.HierarchyIndex.CompareTo(b.HierarchyIndex);
        };
    }
}
