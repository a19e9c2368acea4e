using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Events;

/// <summary>A scene-bindable event carrying a sequence of IntHolder assets.</summary>
public class IntHoldersEvent : SceneEvent<IEnumerable<IntHolder>>
{
}
