/*
 * Turns an enumeration asset into text for scene-bound listeners: InjectObject raises the string
 * event with the asset's Value, which falls back to the asset's name when its text is blank.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Enumerations.Events;
using Kestavel.Core.Enumerations.Models;
using Kestavel.Core.Events;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Enumerations.Injectors.Components;

#pragma warning disable CS0618 // Enumeration is deprecated, but scenes still inject it.

/// <summary>Injects the text of an <see cref="Enumeration"/>.</summary>
public class EnumerationInjector : UInjector<Enumeration>
{
    /// <summary>
    /// Null until loaded from storage or set through ObjToInject; InjectObject needs a non-null
    /// object.
    /// </summary>
    [Stored] private Enumeration enumeration = null!;
    [Stored] private StringEvent value = new();
    /// <summary>
    /// Carries the asset itself, not its text; this class only exposes it through ObjectInjected
    /// and never raises it.
    /// </summary>
    [Stored] private EnumerationEvent enumerationInjected = new();

    /// <inheritdoc />
    public override Enumeration ObjToInject
    {
        get => enumeration;
        set => enumeration = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<Enumeration>? ObjectInjected => enumerationInjected;

    /// <inheritdoc />
    protected override void InjectObject(Enumeration obj) => value.Invoke(obj.Value);
}
