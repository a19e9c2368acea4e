using System.Numerics;
using Kestavel.Detection.Models;

namespace Desktop.Tray;

/// <summary>A piece the tray has laid on the screen: its template, where its centroid is and how far it is turned.</summary>
public sealed class TrayPiece
{
    internal TrayPiece(DistancePiece template, int slot, Vector2 centre, float turnDegrees)
    {
        Template = template;
        Slot = slot;
        Centre = centre;
        TurnDegrees = turnDegrees;
        IsNew = true;
    }

    /// <summary>The deck's template of the piece.</summary>
    public DistancePiece Template { get; }

    /// <summary>The piece's letter.</summary>
    public string Id => Template.Id;

    /// <summary>Where the centroid of the three feet is, in pixels from the bottom left.</summary>
    public Vector2 Centre { get; internal set; }

    /// <summary>Counter-clockwise turn from upright, in degrees from 0 up to 360.</summary>
    public float TurnDegrees { get; internal set; }

    /// <summary>Which three touch ids of the tray the piece uses.</summary>
    internal int Slot { get; }

    /// <summary>True until its touches have gone down.</summary>
    internal bool IsNew { get; set; }

    /// <summary>True once lifted; it is gone after its touches have gone up.</summary>
    internal bool IsLifted { get; set; }

    /// <summary>Foot positions last sent, in pixels: left, right, top.</summary>
    internal Vector2[] Sent { get; } = new Vector2[3];
}
