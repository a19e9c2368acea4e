/*
 * Supplies the components that animation tests act on: a receiver for events, a holder of plain
 * members, and a UI-like panel. EventReceiver turns each call into a Journal line, so a test can
 * compare which method ran, with what argument and in which order. Fields offers members of
 * different types and access levels to name-based lookup, while Panel answers lookups itself
 * through a property table.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Animation;
using Engine.Components;
using Engine.Maths;

namespace Engine.Tests.Animation;

/// <summary>Receives animation events and writes them into the journal.</summary>
internal sealed class EventReceiver : Component
{
    public void Say(string text) => Journal.Write("Say:" + text);

    public void Ping() => Journal.Write("Ping");

    public void Count(int n) => Journal.Write("Count:" + n);

    // Both overloads exist: the one taking the event wins.
    public void Both(string text) => Journal.Write("Both(string):" + text);

    public void Both(AnimationEvent e) => Journal.Write("Both(event):" + e.StringParameter);

    public void Fail() => throw new InvalidOperationException("receiver failed");

    /// <summary>
    /// Destroys the owner at once, while the player is still delivering events, and not at the end
    /// of the frame.
    /// </summary>
    public void DestroyMe() => DestroyImmediate(SceneObject);

    private void Hidden(float value) => Journal.Write("Hidden:" + value);
}

/// <summary>A component with members animated by name through reflection.</summary>
internal sealed class Fields : Component
{
    public float m_animScale = 1f;
    public int steps = 0;
    public bool shown = false;
    public Color tint = Color.White;
    /// <summary>
    /// Private, with the read-only property below letting a test see what was written.
    /// </summary>
    private Vector2 offset = Vector2.Zero;
    public readonly float fixedValue = 3f;

    public Vector2 Offset => offset;

    public double Precise { get; set; }
}

/// <summary>A UI-like component that offers its properties through <see cref="IAnimatable"/>.</summary>
internal sealed class Panel : Component, IAnimatable
{
    /// <summary>
    /// One static table serves all panels, because the delegates take the instance as an argument.
    /// The setters replace the whole struct through "with", since the property returns a copy whose
    /// parts cannot be assigned in place.
    /// </summary>
    private static readonly AnimatedPropertyTable<Panel> s_properties = new AnimatedPropertyTable<Panel>()
        .Add("anchoredPosition.x", p => p.AnchoredPosition.X, (p, v) => p.AnchoredPosition = p.AnchoredPosition with { X = v })
        .Add("anchoredPosition.y", p => p.AnchoredPosition.Y, (p, v) => p.AnchoredPosition = p.AnchoredPosition with { Y = v })
        .Add("color.a", p => p.Color.A, (p, v) => p.Color = p.Color with { A = v });

    public Vector2 AnchoredPosition { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Keeps requested names in order, including repeats and names the table does not know, as each
    /// is added before the lookup.
    /// </summary>
    public List<string> Asked { get; } = new();

    public AnimatedProperty? FindAnimatedProperty(string propertyName)
    {
        Asked.Add(propertyName);
        return s_properties.Bind(this, propertyName);
    }
}
