using Engine.Events;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Events;

/// <summary>A scene-bindable event carrying a piece.</summary>
public class PieceEvent : SceneEvent<Piece>
{
}
