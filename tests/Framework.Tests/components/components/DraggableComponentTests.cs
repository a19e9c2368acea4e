/*
 * Drives DraggableComponent with simulated touches and checks where the dragged card ends up. The
 * constructor fixes the screen at 400 by 300 and builds an event system, a canvas, a board and a
 * card inside the board; Touch then plays a path of pointer positions through the input queue, one
 * frame per step. Screen is static state, so it is reset both before and after a test.
 */
using System.Numerics;
using Engine.Device;
using Engine.Interaction;
using Engine.Objects;
using Engine.UI;
using Framework.Tests.Support;
using Kestavel.Core.Components;
using Xunit;

namespace Framework.Tests.Components.Components;

using Input = Engine.Input.Input;

public sealed class DraggableComponentTests : ComponentTestBase
{
    private readonly RectTransform board;
    private readonly RectTransform card;

    public DraggableComponentTests()
    {
        Screen.Reset();
        Screen.SetSize(400, 300);
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        Canvas canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        board = Box("Board", canvas.Transform, 50f, 50f, 300f, 200f);
        card = Box("Card", board, 10f, 10f, 40f, 40f);
        card.SceneObject.AddComponent<Image>();
        card.SceneObject.AddComponent<DraggableComponent>().With("canvas", board).With("transformToMove", card);
    }

    public override void Dispose()
    {
        base.Dispose();
        Screen.Reset();
    }

    /// <summary>
    /// Zero anchors and pivot make x and y the distance between the lower-left corners of parent
    /// and box.
    /// </summary>
    private static RectTransform Box(string name, Transform parent, float x, float y, float width, float height)
    {
        RectTransform rect = RectTransform.Of(new SceneObject(name));
        rect.SetParent(parent, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    /// <summary>
    /// The path needs at least one point, where the touch goes down. A frame follows each event so
    /// that steps are not merged.
    /// </summary>
    private void Touch(params Vector2[] path)
    {
        Input.Events.TouchDown(1, path[0]);
        Runtime.Frame();
        for (int i = 1; i < path.Length; i++)
        {
            Input.Events.TouchMove(1, path[i]);
            Runtime.Frame();
        }
        Input.Events.TouchUp(1);
        Runtime.Frame();
    }

    /// <summary>
    /// The pointer is clamped to the board (50 to 350 across, 50 to 250 up), not the card. For x =
    /// 500 it stops at 350; less the grab offset 5 and the board's 50, the card stands at 295. At x
    /// = 0 it stops at 50, which gives -5.
    /// </summary>
    [Theory]
    [InlineData(125f, 105f, 70f, 50f)]
    [InlineData(500f, 100f, 295f, 45f)]
    [InlineData(0f, -40f, -5f, -5f)]
    public void The_card_follows_its_grab_point_and_stops_where_the_pointer_leaves_the_board(float toX, float toY, float cardX, float cardY)
    {
        // Grabbed 5 pixels right of and above its lower-left corner, which stands at (60, 60) on the screen.
        Touch(new Vector2(65f, 65f), new Vector2(90f, 80f), new Vector2(toX, toY));

        Assert.Equal(new Vector3(cardX, cardY, 0f), card.LocalPosition);
        Assert.Equal(new Vector2(5f, 5f), card.SceneObject.GetComponent<DraggableComponent>()!.Stored<Vector2>("offset"));
    }
}
