using System.Globalization;
using System.Numerics;
using System.Text;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection;

/// <summary>Lines of an input script that put a template's three feet down, move them or lift them.</summary>
internal static class PieceScript
{
    /// <summary>"time touch id down x y" for the three feet of <paramref name="template"/> laid upright at <paramref name="centre"/> (pixels).</summary>
    public static string Down(double time, int firstTouchId, DistancePiece template, Vector2 centre, Vector2 pixelSize, float turnDegrees = 0f) =>
        Feet(time, "down", firstTouchId, template, centre, pixelSize, turnDegrees);

    /// <summary>"time touch id move x y" for the three feet.</summary>
    public static string Move(double time, int firstTouchId, DistancePiece template, Vector2 centre, Vector2 pixelSize, float turnDegrees = 0f) =>
        Feet(time, "move", firstTouchId, template, centre, pixelSize, turnDegrees);

    /// <summary>"time touch id up" for the three feet.</summary>
    public static string Up(double time, int firstTouchId)
    {
        var text = new StringBuilder();
        for (int id = firstTouchId; id < firstTouchId + 3; id++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{time} touch {id} up\n");
        }
        return text.ToString();
    }

    private static string Feet(double time, string action, int firstTouchId, DistancePiece template, Vector2 centre, Vector2 pixelSize, float turnDegrees)
    {
        TriangleFeet.Laid(template, centre, turnDegrees, pixelSize, out Vector2 left, out Vector2 right, out Vector2 top);
        return Line(time, firstTouchId, action, left) + Line(time, firstTouchId + 1, action, right) + Line(time, firstTouchId + 2, action, top);
    }

    private static string Line(double time, int id, string action, Vector2 at) =>
        string.Create(CultureInfo.InvariantCulture, $"{time} touch {id} {action} {at.X} {at.Y}\n");
}
