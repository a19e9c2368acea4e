using Engine.Maths;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared colour.</summary>
public class ColorHolder : UPrimitiveHolder<Color>
{
}
