#pragma warning disable CS0618 // Enumeration is deprecated, but the animation names still derive from it.
using Kestavel.Core.Enumerations.Models;

namespace Kestavel.Core.Animation.Models;

/// <summary>An enumeration asset whose value is the name of an animator trigger parameter.</summary>
public class TriggerName : Enumeration
{
}
