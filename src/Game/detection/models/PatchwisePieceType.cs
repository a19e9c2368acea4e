namespace Kestavel.Detection.Models;

/// <summary>What a patchwork piece stands for.</summary>
public enum PatchwisePieceType
{
    Color = 0,
    Shape = 1,
    ShapeOutline = 2,
}
