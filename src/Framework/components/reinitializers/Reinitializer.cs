using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Reinitializers;

/// <summary>
/// Puts a list of reinitializable components and data assets back to their initial state, in list order, then
/// raises <c>flowEvent</c>. Being reinitializable itself, it can be nested in another one.
/// </summary>
public class Reinitializer : Component, IReinitializer, IReinitializable
{
    [Stored] private List<PlatformObject?> reinitializables = new();
    [Stored] private SceneEvent flowEvent = new();
    private List<IReinitializable?>? internalReinitializables;

    /// <summary>
    /// The working list, built from the scene's list on the first read and kept; entries that are not
    /// reinitializable are empty. It changes only through <see cref="Add(IReinitializable)"/> and <see cref="Remove(IReinitializable)"/>.
    /// </summary>
    public IReadOnlyList<IReinitializable?> Reinitializables => WorkingList;

    private List<IReinitializable?> WorkingList
    {
        get
        {
            if (internalReinitializables is null)
            {
                internalReinitializables = new List<IReinitializable?>(reinitializables.Count);
                foreach (PlatformObject? obj in reinitializables)
                {
                    internalReinitializables.Add(AsReinitializable(obj));
                }
            }
            return internalReinitializables;
        }
    }

    /// <summary>Appends a component or data asset (a scene object gives its reinitializable component).</summary>
    public void Add(PlatformObject? obj) => WorkingList.Add(AsReinitializable(obj));

    /// <summary>Appends the scene object's first reinitializable component (an empty entry when it has none).</summary>
    public void Add(SceneObject? sceneObject) => WorkingList.Add(AsReinitializable(sceneObject));

    /// <summary>Appends the reinitializable.</summary>
    public void Add(IReinitializable? reinitializable) => WorkingList.Add(reinitializable);

    /// <summary>Removes the first entry that is this component or data asset; nothing when there is none.</summary>
    public void Remove(PlatformObject? obj) => WorkingList.Remove(AsReinitializable(obj));

    /// <summary>Removes the first entry that is the scene object's reinitializable component; nothing when there is none.</summary>
    public void Remove(SceneObject? sceneObject) => WorkingList.Remove(AsReinitializable(sceneObject));

    /// <summary>Removes the first entry that is the reinitializable; nothing when there is none.</summary>
    public void Remove(IReinitializable? reinitializable) => WorkingList.Remove(reinitializable);

    /// <summary>
    /// Reinitializes every entry in list order (empty entries are stepped over), then raises <c>flowEvent</c>.
    /// An error raised by an entry stops the pass and <c>flowEvent</c> is not raised.
    /// </summary>
    public void Reinitialize()
    {
        List<IReinitializable?> entries = WorkingList;
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i]?.Reinitialize();
        }
        flowEvent.Invoke();
    }

    /// <summary>
    /// Editor check of the scene's list: each entry that is not reinitializable but is a scene object is replaced
    /// by its reinitializable component, or by an empty entry when it has none. True when every entry is then reinitializable.
    /// </summary>
    public bool ImplementsIReinitializable(List<PlatformObject?> objs)
    {
        bool all = true;
        for (int i = 0; i < objs.Count; i++)
        {
            PlatformObject? entry = objs[i];
            all &= entry.ImplementsInterface<IReinitializable>(ref entry);
            objs[i] = entry;
        }
        return all;
    }

    private static IReinitializable? AsReinitializable(PlatformObject? obj) => obj switch
    {
        IReinitializable reinitializable => reinitializable,
        SceneObject sceneObject => sceneObject.GetComponent<IReinitializable>(),
        _ => null,
    };
}
