using System.Collections.Generic;
using Engine.Events;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Events;

/// <summary>A scene-bindable event carrying a sequence of pieces.</summary>
public class PiecesEvent : SceneEvent<IEnumerable<Piece>>
{
}
