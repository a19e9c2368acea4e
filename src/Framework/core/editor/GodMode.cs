using Engine.Components;

namespace Kestavel.Core.Editor.GodMode;

/// <summary>The common base of debug panels.</summary>
public abstract class GodMode : Component
{
}
