/*
 * Compares two dictionaries of touching pairs, the last step's and the one just read from the
 * simulation's contact list, and turns the differences into queued notices. After a step, Collect
 * has to run before Deliver; EndContactsOf can queue exits in between, even from a handler running
 * inside Deliver. Each notice is told from both sides of its pair, and on each side goes to the
 * collider's object, then to its body's object. The collections are reused from step to step, so
 * Collect and EndContactsOf clear their scratch ones before filling them.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>
/// Follows which collider pairs touch from one step to the next and delivers enter and exit notices:
/// first the exits of colliders that left the simulation since the last delivery (in the order they left),
/// then the exits and the enters found by the step, each sorted by pair (older collider first).
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Outlives a single step: exits queued by EndContactsOf stay here, ahead of whatever the next
    /// Collect appends.
    /// </summary>
    private readonly List<ContactNotice> _pending = new();
    private readonly List<ContactNotice> _exits = new();
    private readonly List<ContactNotice> _enters = new();
    private readonly List<long> _keys = new();
    /// <summary>
    /// Pairs as of the last Collect, less those EndContactsOf has removed since. Collect swaps it
    /// with _found instead of copying.
    /// </summary>
    private Dictionary<long, TouchingPair> _touching = new();
    private Dictionary<long, TouchingPair> _found = new();

    /// <summary>Number of collider pairs touching after the last step.</summary>
    public int TouchingCount => _touching.Count;

    /// <summary>Ends every contact of a collider that leaves the simulation; the exits wait for the next delivery.</summary>
    public void EndContactsOf(Collider collider)
    {
        _keys.Clear();
        foreach (KeyValuePair<long, TouchingPair> entry in _touching)
        {
            if (ReferenceEquals(entry.Value.First, collider) || ReferenceEquals(entry.Value.Second, collider))
            {
                _keys.Add(entry.Key);
            }
        }
        // Dictionary order is unspecified, so sorting the keys is what puts the exits of one
        // collider in pair order.
        _keys.Sort();
        foreach (long key in _keys)
        {
            _pending.Add(_touching[key].Exited());
            // If the pair stayed, the next Collect would miss it in _found and queue a second
            // exit. Once removed, a pair that touches again counts as a new enter.
            _touching.Remove(key);
        }
    }

    /// <summary>Reads the pairs touching after a step and queues the notices of what changed.</summary>
    public void Collect(World world)
    {
        _found.Clear();
        ContactListHead head = world.ContactManager.ContactList;
        // The contact list is circular and its head is only a marker: the walk starts after it and
        // stops on coming back to it, so an empty list gives no iteration.
        for (AetherContact contact = head.Next; !ReferenceEquals(contact, head); contact = contact.Next)
        {
            // The list also holds contacts whose bounding boxes overlap while the shapes do not,
            // hence the IsTouching test.
            if (contact.IsTouching && contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b)
            {
                AddFound(contact, a, b);
            }
        }

        _exits.Clear();
        _enters.Clear();
        foreach (KeyValuePair<long, TouchingPair> entry in _touching)
        {
            // A pair whose trigger state flipped ends and begins again: it is in both
            // dictionaries, yet its old entry gives an exit here and its new entry an enter in the
            // next loop.
            if (!_found.TryGetValue(entry.Key, out TouchingPair now) || now.IsTrigger != entry.Value.IsTrigger)
            {
                _exits.Add(entry.Value.Exited());
            }
        }
        foreach (KeyValuePair<long, TouchingPair> entry in _found)
        {
            if (!_touching.TryGetValue(entry.Key, out TouchingPair before) || before.IsTrigger != entry.Value.IsTrigger)
            {
                _enters.Add(entry.Value.Entered());
            }
        }
        SortNotices(_exits);
        SortNotices(_enters);
        _pending.AddRange(_exits);
        _pending.AddRange(_enters);
        (_touching, _found) = (_found, _touching);
    }

    /// <summary>Delivers the queued notices, including those queued by the handlers meanwhile.</summary>
    public void Deliver()
    {
        // Count is read again on each turn because a handler that disables or destroys a collider
        // can append exits; a foreach would throw on such a change.
        for (int i = 0; i < _pending.Count; i++)
        {
            Deliver(_pending[i]);
        }
        _pending.Clear();
    }

    /// <summary>Forgets every contact and notice.</summary>
    public void Clear()
    {
        _pending.Clear();
        _touching.Clear();
        _found.Clear();
    }

    /// <summary>
    /// Records one entry per collider pair. Colliders made of several fixtures can share several
    /// contacts, and the first touching one in the list decides the trigger state, point and
    /// normal.
    /// </summary>
    private void AddFound(AetherContact contact, Collider a, Collider b)
    {
        // Either collider may own fixture A, so ordering by Id gives the pair one key. With a.Id 7
        // and b.Id 3, swap is true and first is collider 3.
        bool swap = a.Id > b.Id;
        Collider first = swap ? b : a;
        Collider second = swap ? a : b;
        long key = TouchingPair.KeyOf(first, second);
        // The ref points into the storage of _found, so nothing may be added to or removed from
        // _found until the slot is written. A new slot starts as default, and both paths below
        // fill it.
        ref TouchingPair slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_found, key, out bool seen);
        if (seen)
        {
            return;
        }
        bool trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        if (_touching.TryGetValue(key, out TouchingPair before) && before.IsTrigger == trigger)
        {
            // A lasting contact keeps what was read when it began.
            slot = before;
            return;
        }
        Vector2 point = Vector2.Zero;
        Vector2 normal = Vector2.Zero;
        if (!trigger && contact.Manifold.PointCount > 0)
        {
            contact.GetWorldManifold(out AVector2 worldNormal, out FixedArray2<AVector2> points);
            point = PhysicsUnits.ToPixels(points[0]);
            // The library's normal points from fixture A to fixture B; negating it on a swap makes
            // the stored normal run from first to second.
            normal = PhysicsUnits.FromAether(swap ? -worldNormal : worldNormal);
        }
        slot = new TouchingPair(first, second, BodyObjectOf(first), BodyObjectOf(second), trigger, point, normal);
    }

    private static SceneObject? BodyObjectOf(Collider collider) => collider.AttachedBody?.SceneObject;

    private static void Deliver(in ContactNotice notice)
    {
        TouchingPair pair = notice.Pair;
        // A contact's normal must point towards the side being told, so the stored first-to-second
        // normal is negated for first and kept for second.
        DeliverToSide(notice.Kind, pair.First, pair.Second, pair.FirstBodyObject, pair.Point, -pair.Normal);
        DeliverToSide(notice.Kind, pair.Second, pair.First, pair.SecondBodyObject, pair.Point, pair.Normal);
    }

    private static void DeliverToSide(ContactNoticeKind kind, Collider self, Collider other, SceneObject? bodyObject, Vector2 point, Vector2 normal)
    {
        var contact = new Contact(self, other, point, normal);
        DeliverToObject(kind, self.SceneObject, other, contact);
        // A collider on its body's own object would otherwise get the same notice twice.
        if (bodyObject is not null && !ReferenceEquals(bodyObject, self.SceneObject))
        {
            DeliverToObject(kind, bodyObject, other, contact);
        }
    }

    private static void DeliverToObject(ContactNoticeKind kind, SceneObject target, Collider other, in Contact contact)
    {
        // A handler called earlier in this delivery may have destroyed the target.
        if (!PlatformObject.IsAlive(target))
        {
            return;
        }
        // Handlers may add or remove components, so the receivers are gathered before the first
        // call.
        List<Component> handlers = ListPool<Component>.Rent();
        try
        {
            for (int i = 0; i < target.ComponentCount; i++)
            {
                if (target.GetComponentAt(i) is IPhysicsContactHandler)
                {
                    handlers.Add(target.GetComponentAt(i));
                }
            }
            foreach (Component component in handlers)
            {
                // Tested just before each call, since a previous handler may have disabled or
                // destroyed this component.
                if (component.IsActiveAndEnabled)
                {
                    Call(kind, (IPhysicsContactHandler)component, other, contact, component);
                }
            }
        }
        finally
        {
            ListPool<Component>.Return(handlers);
        }
    }

    private static void Call(ContactNoticeKind kind, IPhysicsContactHandler handler, Collider other, in Contact contact, Component context)
    {
        try
        {
            switch (kind)
            {
                case ContactNoticeKind.TriggerEntered: handler.OnTriggerEntered(other); break;
                case ContactNoticeKind.TriggerExited: handler.OnTriggerExited(other); break;
                case ContactNoticeKind.CollisionEntered: handler.OnCollisionEntered(contact); break;
                case ContactNoticeKind.CollisionExited: handler.OnCollisionExited(contact); break;
            }
        }
        catch (Exception e)
        {
            // Logged and swallowed, so that one failing handler does not keep the notice from the
            // others or leave the queue undelivered.
            Log.Exception(e, context);
        }
    }

    private static void SortNotices(List<ContactNotice> notices)
    {
        // Insertion sort: the lists are short and List.Sort with a comparer allocates.
        for (int i = 1; i < notices.Count; i++)
        {
            ContactNotice item = notices[i];
            long key = item.Pair.Key;
            int j = i - 1;
            while (j >= 0 && notices[j].Pair.Key > key)
            {
                notices[j + 1] = notices[j];
                j--;
            }
            notices[j + 1] = item;
        }
    }
}
