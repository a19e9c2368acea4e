/*
 * Turns contact callbacks into lines of the shared Journal, so that a test can compare in one list
 * the order in which several objects were told.
 */
using System.Collections.Generic;
using Engine.Components;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every contact notice into the journal as "object: kind other", and keeps the contacts.</summary>
internal class ContactJournal : Component, IPhysicsContactHandler
{
    /// <summary>
    /// Holds collision enters only; triggers and exits leave just their journal line.
    /// </summary>
    public List<Contact> Entered { get; } = new();

    public virtual void OnTriggerEntered(Collider other) => Journal.Write($"{Name}: trigger+ {other.Name}");

    public virtual void OnTriggerExited(Collider other) => Journal.Write($"{Name}: trigger- {other.Name}");

    public virtual void OnCollisionEntered(Contact contact)
    {
        Entered.Add(contact);
        Journal.Write($"{Name}: contact+ {contact.OtherCollider.Name}");
    }

    public virtual void OnCollisionExited(Contact contact) => Journal.Write($"{Name}: contact- {contact.OtherCollider.Name}");
}
