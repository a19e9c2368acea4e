using Engine.Objects;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a transform.</summary>
public class TransformHolder : UClassHolder<Transform>
{
}
