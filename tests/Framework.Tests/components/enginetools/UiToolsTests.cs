/*
 * Checks tools that work on images, toggles, raycasts and the pointer. The constructor fixes the
 * screen size, so pixel positions in the tests have known meanings. Raycast tests lay out a box on
 * a canvas and query the event system directly. Pointer tests queue mouse or touch input, run a
 * frame, and collect the world points raised by the tool in that frame.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Device;
using Engine.Interaction;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Framework.Tests.Support;
using Kestavel.Core.EngineTools;
using Kestavel.Core.Events;
using Xunit;
using Input = Engine.Input.Input;

namespace Framework.Tests.Components.EngineTools;

/// <summary>The tools that act on UI elements and the pointer, on a 400 x 300 screen.</summary>
public class UiToolsTests : ComponentTestBase
{
    public UiToolsTests()
    {
        Screen.Reset();
        Screen.SetSize(400, 300);
    }

    public override void Dispose()
    {
        // The base class tears down first, while the screen still has the size the test used; only
        // then is the screen reset.
        base.Dispose();
        Screen.Reset();
    }

    /// <summary>
    /// With anchors and pivot at zero, the box grows from the canvas's lower left corner. A 100 by
    /// 100 box therefore contains (50, 50) but not (150, 50).
    /// </summary>
    private static RectTransform AddBox(string name, Canvas canvas, float width, float height)
    {
        RectTransform rect = RectTransform.Of(new SceneObject(name));
        rect.SetParent(canvas.Transform, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    [Fact]
    public void Setting_the_alpha_keeps_the_images_red_green_and_blue()
    {
        var image = new SceneObject("picture").AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var tool = Add<ImageUtils>().With("image", image);

        tool.SetAlpha(0.25f);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), image.Color);
    }

    [Fact]
    public void Toggling_flips_the_toggle_and_lets_it_notify_its_change()
    {
        var toggle = new SceneObject("sound").AddComponent<Toggle>();
        var notified = new List<bool>();
        toggle.OnValueChanged.AddListener(notified.Add);
        var handler = Add<ToggleHandler>().With("toggle", toggle);

        handler.Toggle();
        Assert.True(toggle.IsOn);
        handler.Toggle();

        Assert.False(toggle.IsOn);
        // Listeners receive the new state, and both flips are reported in order.
        Assert.Equal(new[] { true, false }, notified);
    }

    [Fact]
    public void A_new_raycast_receiver_is_transparent_and_a_stored_colour_is_kept()
    {
        Assert.Equal(Color.Clear, Add<RaycastReceiver>().Color);

        // The clone must keep the template's red: applying the transparent default again on
        // instantiation would overwrite a colour someone had stored.
        SceneObject template = SceneObject.CreateTemplate("tinted");
        template.AddComponent<RaycastReceiver>().Color = Color.Red;
        Assert.Equal(Color.Red, PlatformObject.Instantiate(template).GetComponent<RaycastReceiver>()!.Color);
    }

    [Fact]
    public void A_raycast_receiver_takes_pointer_hits_while_its_hit_flag_is_on()
    {
        EventSystem events = new SceneObject("EventSystem").AddComponent<EventSystem>();
        Canvas canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        RectTransform area = AddBox("area", canvas, 100f, 100f);
        var receiver = area.SceneObject.AddComponent<RaycastReceiver>();
        var hits = new List<RaycastResult>();

        events.RaycastAll(new Vector2(50f, 50f), hits);
        Assert.Same(receiver, Assert.Single(hits).Source);
        // The same list is passed again without clearing it, so the empty result also shows that
        // RaycastAll drops earlier hits.
        events.RaycastAll(new Vector2(150f, 50f), hits);
        Assert.Empty(hits);

        receiver.RaycastTarget = false;
        events.RaycastAll(new Vector2(50f, 50f), hits);
        Assert.Empty(hits);
    }

    /// <summary>
    /// Places the camera at z = -10. The expected points lie on its near clip plane, so their z is
    /// -10 plus the near distance.
    /// </summary>
    private static CameraComponent AddMainCamera()
    {
        var obj = new SceneObject("Main Camera") { Tag = CameraComponent.MainCameraTag };
        obj.Transform.Position = new Vector3(0f, 0f, -10f);
        return obj.AddComponent<CameraComponent>();
    }

    /// <summary>
    /// Without the reset, z is -10 + 0.3 = -9.7, the near plane; with it, z is forced to 0 while x
    /// and y stay the same.
    /// </summary>
    [Theory]
    [InlineData(false, -9.7f)]
    [InlineData(true, 0f)]
    public void The_pointer_is_raised_in_world_space_after_every_frame(bool resetZ, float z)
    {
        AddMainCamera();
        var tool = Add<PointerToWorldPoint>().With("resetZ", resetZ);
        var points = new List<Vector3>();
        tool.Stored<Vector3Event>("vector3Event").AddListener(points.Add);

        Input.Events.MouseMove(new Vector2(120f, 80f));
        Runtime.Frame();
        Input.Events.MouseMove(new Vector2(300f, 20f));
        Runtime.Frame();

        Assert.Equal(2, points.Count);
        Assert.Equal(new Vector3(120f, 80f, z), points[0]);
        Assert.Equal(new Vector3(300f, 20f, z), points[1]);
    }

    [Fact]
    public void A_touch_is_the_pointer_while_it_lasts()
    {
        CameraComponent camera = AddMainCamera();
        // Moves the near plane to -10 + 1 = -9, the z expected below.
        camera.NearClipPlane = 1f;
        var tool = Add<PointerToWorldPoint>();
        var points = new List<Vector3>();
        tool.Stored<Vector3Event>("vector3Event").AddListener(points.Add);

        Input.Events.MouseMove(new Vector2(10f, 10f));
        // Mouse and touch are both set before the first frame, and the touch position wins.
        Input.Events.TouchDown(1, new Vector2(200f, 150f));
        Runtime.Frame();
        Input.Events.TouchUp(1);
        Runtime.Frame();
        Runtime.Frame();

        Assert.Equal(new Vector3(200f, 150f, -9f), points[0]);
        // Once the touch has ended, the mouse position from before counts again. Only the first
        // and last points are checked, which leaves open what the frame right after the release
        // reports.
        Assert.Equal(new Vector3(10f, 10f, -9f), points[^1]);
    }
}
