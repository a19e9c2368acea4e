using System.Numerics;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a vector as "(x, y)" with one decimal each.</summary>
public class Vector2ToStringConverter : UToStringConverter<Vector2>
{
}
