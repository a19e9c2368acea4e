using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Checkers.Models;
using Kestavel.Core.Components;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Tests one value and raises it through the valid or the invalid event; the test can be inverted.</summary>
[OnePerObject]
public abstract class UChecker<T> : Component, IChecker
{
    [Stored] private bool invertCheck = false;
    private T heldObject = default!;

    /// <summary>True to invert the test.</summary>
    public bool InvertCheck
    {
        get => invertCheck;
        set => invertCheck = value;
    }

    /// <summary>Tests <see cref="ObjToCheck"/> (inverted when asked), logs the outcome and raises the value through it.</summary>
    public void Check()
    {
        bool result = CheckObject(ObjToCheck) != invertCheck;
        ComponentLog.Info(LogTags.CHECKERS, this, result ? "is checking => is true" : "is checking => is false");
        (result ? ValidObject : InvalidObject).Invoke(ObjToCheck);
    }

    /// <summary>Sets the value to check, then checks it.</summary>
    public void Check(T obj)
    {
        ObjToCheck = obj;
        Check();
    }

    /// <summary>The event raised with the value when the outcome is true.</summary>
    protected abstract SceneEvent<T> ValidObject { get; }

    /// <summary>The event raised with the value when the outcome is false.</summary>
    protected abstract SceneEvent<T> InvalidObject { get; }

    /// <summary>The value to check; held only while the component lives unless a checker keeps it in the scene.</summary>
    public virtual T ObjToCheck
    {
        get => heldObject;
        set => heldObject = value;
    }

    /// <summary>The test, before any inversion.</summary>
    protected abstract bool CheckObject(T obj);
}
