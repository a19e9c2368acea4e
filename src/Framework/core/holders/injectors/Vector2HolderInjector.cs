/*
 * Fits the generic holder injector to System.Numerics vectors; the stored event is its sole state,
 * and the base class reaches it through HolderValue.
 */
using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="Vector2Holder"/>.</summary>
public class Vector2HolderInjector : UHolderInjector<Vector2Holder, Vector2>
{
    [Stored] private Vector2Event vector2 = new();

    /// <inheritdoc />
    protected override SceneEvent<Vector2> HolderValue => vector2;
}
