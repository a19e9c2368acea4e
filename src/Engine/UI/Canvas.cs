using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Device;
using Engine.Drawing;
using Engine.Interaction;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// The root of a tree of UI elements. A root canvas in a screen-space mode covers the screen (or its camera's view):
/// its rectangle is the screen's size divided by <see cref="ScaleFactor"/> (set by a <see cref="CanvasScaler"/> on
/// the same object when there is one). Elements draw in hierarchy order, children over parents; canvas groups,
/// masks and rect masks apply to their branches. A canvas answers UI raycasts of its elements, top first.
/// A canvas below another enabled canvas is part of that canvas.
/// </summary>
[OnePerObject]
public sealed class Canvas : Component, IRaycaster
{
    /// <summary>The drawing layer of overlay canvases: after every sorting layer.</summary>
    public const int OverlayDrawLayer = short.MaxValue;

    private static readonly List<Canvas> s_enabled = new();

    private bool _placing;

    static Canvas() => Screen.SizeChanged += UpdateAllPlacements;

    private Canvas()
    {
    }

    /// <summary>How the canvas is placed and drawn.</summary>
    [field: Stored]
    public CanvasRenderMode RenderMode
    {
        get;
        set
        {
            field = value;
            UpdatePlacement();
        }
    }

    /// <summary>The camera of a screen-space camera or world-space canvas.</summary>
    [field: Stored]
    public CameraComponent? WorldCamera
    {
        get;
        set
        {
            field = value;
            UpdatePlacement();
        }
    }

    /// <summary>Screen-space camera canvases stand this far in front of their camera.</summary>
    [field: Stored]
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Canvas units per screen pixel; set by the canvas scaler when there is one.</summary>
    [field: Stored]
    public float ScaleFactor
    {
        get;
        set
        {
            field = value > 0f && float.IsFinite(value) ? value : 1f;
            UpdatePlacement();
        }
    } = 1f;

    /// <summary>Order among overlays, or inside the sorting layer for the other modes; higher draws later.</summary>
    [field: Stored]
    public int SortingOrder { get; set; }

    /// <summary>The sorting layer of screen-space camera and world-space canvases.</summary>
    [field: Stored]
    public string SortingLayerName { get; set; } = SortingLayers.DefaultName;

    /// <summary>The canvas answers UI raycasts.</summary>
    [field: Stored]
    public bool ReceivesRaycasts { get; set; } = true;

    /// <summary>Number of enabled canvases.</summary>
    public static int EnabledCount => s_enabled.Count;

    /// <summary>The enabled canvas at <paramref name="index"/>, in the order they were enabled.</summary>
    public static Canvas GetEnabled(int index) => s_enabled[index];

    /// <summary>The canvas's rectangle.</summary>
    public RectTransform RectTransform => RectTransform.Of(SceneObject);

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true })
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>The topmost enabled canvas of this tree (this one when it is a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            Canvas root = this;
            for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true } above)
                {
                    root = above;
                }
            }
            return root;
        }
    }

    /// <summary>True when the canvas draws as an overlay (screen-space camera without a camera included).</summary>
    public bool IsOverlay => RenderMode == CanvasRenderMode.ScreenSpaceOverlay
        || RenderMode == CanvasRenderMode.ScreenSpaceCamera && !IsAlive(WorldCamera);

    /// <summary>The camera that screen points are seen through: null for overlays.</summary>
    public CameraComponent? EventCamera => IsOverlay ? null
        : IsAlive(WorldCamera) ? WorldCamera
        : CameraComponent.Main;

    /// <summary>Where the canvas's elements go in the frame's drawing order.</summary>
    public DrawOrder DrawOrder => IsOverlay
        ? new DrawOrder(OverlayDrawLayer, SortingOrder)
        : new DrawOrder(SortingLayers.DrawValueOf(SortingLayerName), SortingOrder);

    /// <inheritdoc />
    public bool IsRaycasting => IsActiveAndEnabled && ReceivesRaycasts && IsRootCanvas;

    /// <inheritdoc />
    public int RaycastSortingLayer => IsOverlay ? int.MaxValue : SortingLayers.DrawValueOf(SortingLayerName);

    /// <inheritdoc />
    public int RaycastSortingOrder => SortingOrder;

    /// <inheritdoc />
    public Transform RaycastTransform => Transform;

    /// <summary>Places and sizes a root screen-space canvas over the screen or its camera's view.</summary>
    public void UpdatePlacement()
    {
        if (_placing)
        {
            return;
        }
        _placing = true;
        try
        {
            Place();
        }
        finally
        {
            _placing = false;
        }
    }

    private void Place()
    {
        if (IsDestroyed || !IsActiveAndEnabled || !IsRootCanvas || RenderMode == CanvasRenderMode.WorldSpace)
        {
            return;
        }
        CanvasScaler? scaler = GetComponent<CanvasScaler>();
        RectTransform rect = RectTransform;
        Vector2 pixels;
        Vector3 centre;
        float unitsPerPixel = 1f;
        if (IsOverlay)
        {
            pixels = new Vector2(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
            centre = new Vector3(pixels * 0.5f, 0f);
        }
        else
        {
            Camera camera = WorldCamera!.Camera;
            Rect view = camera.PixelRect;
            pixels = view.Size;
            unitsPerPixel = camera.UnitsPerPixel;
            centre = camera.Position + new Vector3(0f, 0f, PlaneDistance);
        }
        if (scaler is { IsActiveAndEnabled: true })
        {
            ScaleFactor = scaler.ComputeScaleFactor(pixels);
        }
        float scale = ScaleFactor * unitsPerPixel;
        rect.LocalRotation = Quaternion.Identity;
        rect.LocalScale = new Vector3(scale, scale, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = pixels / ScaleFactor;
        if (rect.Position != centre)
        {
            rect.Position = centre;
        }
    }

    /// <summary>Appends the raycast targets of this canvas under a screen point, top first.</summary>
    public void Raycast(Vector2 screenPoint, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!IsActiveAndEnabled)
        {
            return;
        }
        int start = results.Count;
        int depth = 0;
        CanvasRaycast.Walk(this, SceneObject, screenPoint, EventCamera, blocked: false, results, ref depth);
        results.Reverse(start, results.Count - start);
    }

    /// <summary>Brings every root canvas up to date before drawing: placement, then layout.</summary>
    internal static void UpdateAll()
    {
        for (int i = 0; i < s_enabled.Count; i++)
        {
            Canvas canvas = s_enabled[i];
            if (canvas.IsRootCanvas)
            {
                canvas.UpdatePlacement();
                LayoutRebuilder.Rebuild(canvas.RectTransform);
            }
        }
    }

    /// <summary>Places every root screen-space canvas (after a change of screen size).</summary>
    internal static void UpdateAllPlacements()
    {
        foreach (Canvas canvas in s_enabled)
        {
            canvas.UpdatePlacement();
        }
    }

    /// <summary>Adds the canvas's elements to the frame.</summary>
    internal void Draw(DrawList list)
    {
        Matrix3x2 worldToScreen = Matrix3x2.Identity;
        if (!IsOverlay)
        {
            CameraComponent? camera = EventCamera;
            if (camera is null)
            {
                return;
            }
            worldToScreen = camera.Camera.WorldToScreenMatrix();
        }
        CanvasDrawing.Walk(list, SceneObject, Affine2D.From3D(Transform.LocalToWorldMatrix) * worldToScreen, 1f, DrawOrder);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        RectTransform.Of(SceneObject);
        FrameRenderer.EnsureCollecting();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        s_enabled.Add(this);
        Raycasters.Register(this);
        UpdatePlacement();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        Raycasters.Unregister(this);
    }
}
