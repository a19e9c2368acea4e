/*
 * Checks which UI elements lie under a screen point and in what order they are reported, from the
 * topmost down. Tests build overlapping boxes on one or more canvases and ask NamesUnder, which
 * runs the event system's RaycastAll and turns the hits into object names. The hits stay in _hits,
 * so a test can look at their details after comparing the names. One test also asks a canvas
 * directly, without the event system.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Interaction;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class RaycastTests : IDisposable
{
    private readonly UiScope _scope = new(400, 300);
    private readonly EventSystem _events = UiScope.AddEventSystem();
    private readonly List<RaycastResult> _hits = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Accepts points to the right of x 50 in screen pixels and refuses the rest, so one element
    /// can be tried on both sides.
    /// </summary>
    private sealed class Refuser : Component, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint, CameraComponent? eventCamera) => screenPoint.X > 50f;
    }

    private List<string> NamesUnder(float x, float y)
    {
        // Each call overwrites _hits, so details must be read before the next call.
        _events.RaycastAll(new Vector2(x, y), _hits);
        var names = new List<string>();
        foreach (RaycastResult hit in _hits)
        {
            names.Add(hit.SceneObject!.Name);
        }
        return names;
    }

    [Fact]
    public void Hits_come_top_first_by_canvas_order_then_reversed_hierarchy()
    {
        Canvas low = UiScope.AddCanvas("Low", sortingOrder: 0);
        Canvas high = UiScope.AddCanvas("High", sortingOrder: 5);
        RectTransform panel = UiScope.AddBox("Panel", low, 0f, 0f, 200f, 200f);
        UiScope.AddBox("First", panel, 10f, 10f, 100f, 100f);
        UiScope.AddBox("Second", panel, 20f, 20f, 100f, 100f);
        UiScope.AddBox("Popup", high, 0f, 0f, 60f, 60f);
        UiScope.AddBox("Elsewhere", low, 300f, 0f, 50f, 50f);

        // The point (30, 30) is inside four boxes. Popup comes first through its canvas's higher
        // order; within a canvas, later siblings precede earlier ones and children precede their
        // parent.
        Assert.Equal(new[] { "Popup", "Second", "First", "Panel" }, NamesUnder(30f, 30f));
        Assert.Equal(new[] { "Second", "First", "Panel" }, NamesUnder(100f, 100f));
        Assert.Empty(NamesUnder(250f, 250f));

        // An order of -1 is below Low's 0, so Popup drops behind even the Panel.
        high.SortingOrder = -1;
        Assert.Equal(new[] { "Second", "First", "Panel", "Popup" }, NamesUnder(30f, 30f));
    }

    [Fact]
    public void Overlay_canvases_are_hit_before_camera_canvases()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera();
        Canvas world = UiScope.AddCanvas("World", sortingOrder: 100);
        world.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        world.WorldCamera = camera;
        UiScope.AddBox("Board", world, 0f, 0f, 100f, 100f);
        Canvas overlay = UiScope.AddCanvas("Overlay");
        UiScope.AddBox("Hud", overlay, 0f, 0f, 100f, 100f);

        // World's sorting order of 100 does not lift it over the overlay, whose hits carry the
        // highest possible sorting layer.
        Assert.Equal(new[] { "Hud", "Board" }, NamesUnder(50f, 50f));
        Assert.Equal(int.MaxValue, _hits[0].SortingLayer);
        Assert.Same(world, _hits[1].Raycaster);
    }

    [Fact]
    public void Raycast_targets_groups_masks_and_filters_decide_what_is_hit()
    {
        Canvas canvas = UiScope.AddCanvas();
        // These three boxes cover the first tested point but must be missed: one is no raycast
        // target, one is inactive and one has its image disabled.
        UiScope.AddBox("Decor", canvas, 0f, 0f, 100f, 100f).SceneObject.GetComponent<Image>()!.RaycastTarget = false;
        UiScope.AddBox("Hidden", canvas, 0f, 0f, 100f, 100f).SceneObject.SetActive(false);
        UiScope.AddBox("Off", canvas, 0f, 0f, 100f, 100f).SceneObject.GetComponent<Image>()!.Enabled = false;

        RectTransform blocked = UiScope.AddBox("Blocked", canvas, 0f, 0f, 100f, 100f);
        blocked.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        RectTransform reopened = UiScope.AddBox("Reopened", blocked, 0f, 0f, 100f, 100f);
        CanvasGroup again = reopened.SceneObject.AddComponent<CanvasGroup>();
        // Without this the parent's group would also block Reopened, which lies inside it.
        again.IgnoreParentGroups = true;

        RectTransform window = UiScope.AddBox("Window", canvas, 200f, 0f, 50f, 50f);
        window.SceneObject.AddComponent<RectMask>();
        // Spill reaches from x 200 to 350, beyond the 50 pixel mask of Window. The point (300,
        // 100) is inside Spill but outside the mask, so it hits nothing.
        UiScope.AddBox("Spill", window, 0f, 0f, 150f, 150f);

        RectTransform filtered = UiScope.AddBox("Filtered", canvas, 0f, 200f, 100f, 100f);
        filtered.SceneObject.AddComponent<Refuser>();
        // The filter sits on the parent yet also decides for the child: at x 20 both are refused,
        // at x 80 both are hit.
        UiScope.AddBox("FilteredChild", filtered, 0f, 0f, 100f, 100f);

        Assert.Equal(new[] { "Reopened" }, NamesUnder(50f, 50f));
        Assert.Equal(new[] { "Spill", "Window" }, NamesUnder(210f, 10f));
        Assert.Empty(NamesUnder(300f, 100f));
        Assert.Empty(NamesUnder(20f, 250f));
        Assert.Equal(new[] { "FilteredChild", "Filtered" }, NamesUnder(80f, 250f));
    }

    [Fact]
    public void Results_carry_the_hit_and_can_be_asked_of_one_canvas()
    {
        Canvas canvas = UiScope.AddCanvas();
        RectTransform box = UiScope.AddBox("Box", canvas, 10f, 20f, 30f, 40f);

        var results = new List<RaycastResult>();
        // The canvas answers for itself here and fills the list it is given.
        canvas.Raycast(new Vector2(15f, 25f), results);

        RaycastResult hit = Assert.Single(results);
        Assert.Same(box.SceneObject, hit.SceneObject);
        Assert.Same(box.SceneObject.GetComponent<Image>(), hit.Source);
        Assert.Equal(new Vector3(15f, 25f, 0f), hit.WorldPosition);
        Assert.Equal(new Vector2(15f, 25f), hit.ScreenPosition);
        Assert.True(hit.IsValid);

        // Turning this off removes the canvas from the event system's raycasts while its box stays
        // active.
        canvas.ReceivesRaycasts = false;
        Assert.Empty(NamesUnder(15f, 25f));
    }
}
