using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Drawing;
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// Fills a <see cref="DrawList"/> with one frame: walks the loaded scenes depth first (scenes in load order, then the
/// kept objects), submits the active sprite renderers through the main camera (far to near, then hierarchy order),
/// and the list's sort then orders everything by sorting layer and order in layer. Reuses its lists: after warm-up a
/// frame allocates nothing.
/// </summary>
public sealed class FrameCollector
{
    private readonly List<SpriteEntry> _sprites = new();

    /// <summary>The camera used by the last collection, or null when there was none.</summary>
    public CameraComponent? LastCamera { get; private set; }

    /// <summary>The camera a frame is drawn through: the main camera, else the first enabled one.</summary>
    public static CameraComponent? DrawingCamera =>
        CameraComponent.Main ?? (CameraComponent.EnabledCount > 0 ? CameraComponent.GetEnabled(0) : null);

    /// <summary>Replaces the content of <paramref name="list"/> by this frame's draw commands, sorted.</summary>
    public void Collect(DrawList list)
    {
        list.Clear();
        int index = 0;
        List<Scene> scenes = SceneManager.AllLoadedScenes;
        for (int s = 0; s < scenes.Count; s++)
        {
            List<SceneObject> roots = scenes[s].Roots;
            for (int r = 0; r < roots.Count; r++)
            {
                Walk(roots[r], ref index);
            }
        }

        CameraComponent? camera = DrawingCamera;
        LastCamera = camera;
        if (camera is not null)
        {
            Matrix3x2 worldToScreen = camera.Camera.WorldToScreenMatrix();
            _sprites.Sort(SpriteEntry.Order);
            foreach (SpriteEntry entry in _sprites)
            {
                entry.Renderer.Draw(list, worldToScreen);
            }
        }
        _sprites.Clear();
        list.Sort();
    }

    private void Walk(SceneObject obj, ref int index)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        int order = index++;
        List<Components.Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteRenderer renderer && renderer.IsDrawable)
            {
                _sprites.Add(new SpriteEntry(renderer, renderer.Transform.Position.Z, order));
            }
        }
        Transform transform = obj.Transform;
        for (int c = 0; c < transform.ChildCount; c++)
        {
            Walk(transform.GetChild(c).SceneObject, ref index);
        }
    }

    private readonly record struct SpriteEntry(SpriteRenderer Renderer, float Z, int HierarchyIndex)
    {
        public static readonly Comparison<SpriteEntry> Order = static (a, b) =>
        {
            int byDepth = b.Z.CompareTo(a.Z);
            return byDepth != 0 ? byDepth : a.HierarchyIndex.CompareTo(b.HierarchyIndex);
        };
    }
}
