/*
 * Checks that MouseClickComponent raises its click event for a press and release over the same
 * object, by mouse or by touch. The constructor sets up a main camera and two box colliders, of
 * which only the first has the component, and counts its clicks. Tests name world points, which
 * ScreenOf turns into the screen points that input events take.
 */
using System.Numerics;
using Engine.Device;
using Engine.Events;
using Engine.Input;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Components;
using Xunit;

namespace Framework.Tests.Components.Components;

using Input = Engine.Input.Input;

public sealed class MouseClickComponentTests : ComponentTestBase
{
    private int clicks;

    public MouseClickComponentTests()
    {
        Screen.Reset();
        Screen.SetSize(400, 300);
        var camera = new SceneObject("Main Camera") { Tag = CameraComponent.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<CameraComponent>();
        MouseClickComponent button = Crate("button", new Vector2(100f, 100f)).AddComponent<MouseClickComponent>();
        button.Stored<SceneEvent>("onClick").AddListener(() => clicks++);
        Crate("other", new Vector2(300f, 100f));
        Runtime.Frame();
    }

    public override void Dispose()
    {
        base.Dispose();
        Screen.Reset();
    }

    /// <summary>
    /// The collider is 50 units wide and high around its centre, so the one at (100, 100) covers 75
    /// to 125 on both axes.
    /// </summary>
    private static SceneObject Crate(string name, Vector2 centre)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(centre, 0f);
        obj.AddComponent<BoxCollider>().Size = new Vector2(50f, 50f);
        return obj;
    }

    /// <summary>
    /// Relies on the main camera made in the constructor.
    /// </summary>
    private static Vector2 ScreenOf(Vector2 world)
    {
        Vector3 screen = CameraComponent.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// The first row moves within the button's box and still counts. The next two press or release
    /// over the other crate, and the last one hits empty space.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 110f, 90f, 1)]
    [InlineData(100f, 100f, 300f, 100f, 0)]
    [InlineData(300f, 100f, 100f, 100f, 0)]
    [InlineData(200f, 200f, 200f, 200f, 0)]
    public void A_click_needs_the_button_to_go_down_and_up_over_the_object(float downX, float downY, float upX, float upY, int expected)
    {
        Input.Events.MouseMove(ScreenOf(new Vector2(downX, downY)));
        Input.Events.MouseButtonDown(MouseButton.Left);
        Runtime.Frame();
        Input.Events.MouseMove(ScreenOf(new Vector2(upX, upY)));
        // The move gets a frame of its own, so the pointer has already left or entered the object
        // when the button comes up.
        Runtime.Frame();
        Input.Events.MouseButtonUp(MouseButton.Left);
        Runtime.Frame();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_tap_on_the_object_is_a_click()
    {
        Input.Events.TouchDown(3, ScreenOf(new Vector2(95f, 105f)));
        Runtime.Frame();
        Input.Events.TouchUp(3, ScreenOf(new Vector2(95f, 105f)));
        Runtime.Frame();

        Assert.Equal(1, clicks);
    }
}
