using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Device;
using Engine.Drawing;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera on a scene object, looking along +z. It wraps an <see cref="Drawing.Camera"/> that
/// follows the screen's size and the object's position. With <see cref="FollowScreen"/> on (the default) one world
/// unit is one screen pixel and world (0, 0) is the screen's bottom-left corner: the object is kept at the middle of
/// the screen, also when the screen changes size. The main camera is the first enabled camera whose object is tagged <see cref="MainCameraTag"/>.
/// </summary>
public sealed class CameraComponent : Component
{
    /// <summary>The tag that marks the main camera's object.</summary>
    public const string MainCameraTag = "MainCamera";

    private static readonly List<CameraComponent> s_enabled = new();

    private readonly Camera _camera = new();

    static CameraComponent() => Screen.SizeChanged += SyncAll;

    private CameraComponent()
    {
    }

    /// <summary>The first enabled camera whose object is tagged "MainCamera", or null.</summary>
    public static CameraComponent? Main
    {
        get
        {
            foreach (CameraComponent camera in s_enabled)
            {
                if (camera.SceneObject.Tag == MainCameraTag)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    /// <summary>Number of enabled cameras.</summary>
    public static int EnabledCount => s_enabled.Count;

    /// <summary>The enabled camera at <paramref name="index"/>, in the order they were enabled.</summary>
    public static CameraComponent GetEnabled(int index) => s_enabled[index];

    /// <summary>Keep one world unit per screen pixel with world (0, 0) at the screen's bottom-left corner.</summary>
    [field: Stored]
    public bool FollowScreen { get; set; } = true;

    /// <summary>Half the view's height in world units, used when <see cref="FollowScreen"/> is off.</summary>
    [field: Stored]
    public float OrthographicSize { get; set; } = Screen.DefaultHeight * 0.5f;

    /// <summary>The colour the frame is cleared to when this is the main camera.</summary>
    [field: Stored]
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The part of the screen the camera draws into, normalised.</summary>
    [field: Stored]
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Distance from the camera to its near plane, where rays start.</summary>
    [field: Stored]
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Distance from the camera to its far plane.</summary>
    [field: Stored]
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>The drawing camera, brought up to date with the screen and the object first.</summary>
    public Camera Camera
    {
        get
        {
            Sync();
            return _camera;
        }
    }

    /// <summary>Width of the screen in pixels.</summary>
    public int PixelWidth => Camera.PixelWidth;

    /// <summary>Height of the screen in pixels.</summary>
    public int PixelHeight => Camera.PixelHeight;

    /// <summary>The screen point (pixels, bottom-left origin, z = distance in front) of a world point.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => Camera.WorldToScreenPoint(world);

    /// <summary>The world point of a screen point; its z is the given distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Camera.ScreenToWorldPoint(screen);

    /// <summary>The viewport point (0..1) of a world point.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => Camera.WorldToViewportPoint(world);

    /// <summary>The world point of a viewport point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Camera.ViewportToWorldPoint(viewport);

    /// <summary>The viewport point of a screen point.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen) => Camera.ScreenToViewportPoint(screen);

    /// <summary>The screen point of a viewport point.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport) => Camera.ViewportToScreenPoint(viewport);

    /// <summary>The ray through a screen point, from the near plane along +z.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => Camera.ScreenPointToRay(screen);

    /// <inheritdoc />
    protected override void Awake() => FrameRenderer.EnsureCollecting();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        s_enabled.Add(this);
        Sync();
    }

    /// <inheritdoc />
    protected override void OnDisable() => s_enabled.Remove(this);

    private static void SyncAll()
    {
        foreach (CameraComponent camera in s_enabled)
        {
            camera.Sync();
        }
    }

    /// <summary>Copies the screen's size, the settings and the object's position into the drawing camera.</summary>
    private void Sync()
    {
        int width = Screen.Width > 0 ? Screen.Width : 1;
        int height = Screen.Height > 0 ? Screen.Height : 1;
        _camera.SetTargetSize(width, height);
        _camera.Viewport = Viewport;
        _camera.NearClipPlane = NearClipPlane;
        _camera.FarClipPlane = FarClipPlane;
        _camera.BackgroundColor = BackgroundColor;
        if (FollowScreen)
        {
            Rect pixels = _camera.PixelRect;
            _camera.OrthographicSize = pixels.Height * 0.5f;
            Vector3 position = Transform.Position;
            var centred = new Vector3(pixels.Center.X, pixels.Center.Y, position.Z);
            if (position != centred)
            {
                Transform.Position = centred;
            }
        }
        else
        {
            _camera.OrthographicSize = OrthographicSize;
        }
        _camera.Position = Transform.Position;
    }
}
