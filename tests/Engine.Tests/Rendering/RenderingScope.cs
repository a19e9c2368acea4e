using System;
using Engine.Device;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;

namespace Engine.Tests.Rendering;

/// <summary>A clean runtime, screen and sorting-layer registry for one test, with helpers to build drawn objects.</summary>
public sealed class RenderingScope : IDisposable
{
    private readonly RuntimeTestScope _runtime;

    public RenderingScope(int width = 320, int height = 240)
    {
        _runtime = RuntimeTestScope.Begin();
        Screen.Reset();
        Screen.SetSize(width, height);
        SortingLayers.Reset();
    }

    public RuntimeTestScope Runtime => _runtime;

    /// <summary>A main camera (tagged, following the screen).</summary>
    public CameraComponent AddMainCamera(Color? background = null)
    {
        var obj = new SceneObject("Main Camera") { Tag = CameraComponent.MainCameraTag };
        obj.Transform.Position = new System.Numerics.Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<CameraComponent>();
        camera.BackgroundColor = background ?? Color.Black;
        return camera;
    }

    /// <summary>A sprite renderer over a solid square texture of <paramref name="pixels"/> pixels at one pixel per unit.</summary>
    public static SpriteRenderer AddSquare(string name, Color32 color, int pixels = 10, float pixelsPerUnit = 1f, SceneObject? parent = null)
    {
        var texture = new Texture(pixels, pixels, name);
        texture.Fill(color);
        texture.Apply();
        var obj = new SceneObject(name);
        if (parent is not null)
        {
            obj.Transform.SetParent(parent.Transform, false);
        }
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromTexture(texture, pixelsPerUnit);
        return renderer;
    }

    public void Dispose()
    {
        _runtime.Dispose();
        FrameRenderer.Frame.Clear();
        SortingLayers.Reset();
        Screen.Reset();
    }
}
