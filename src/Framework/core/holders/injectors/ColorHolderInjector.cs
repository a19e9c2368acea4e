/*
 * Closes the generic holder injector over colors, contributing a stored event that the base class
 * obtains through HolderValue; injection logic is inherited.
 */
using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="ColorHolder"/>.</summary>
public class ColorHolderInjector : UHolderInjector<ColorHolder, Color>
{
    [Stored] private ColorEvent color = new();

    /// <inheritdoc />
    protected override SceneEvent<Color> HolderValue => color;
}
