namespace Kestavel.Core.Instantiators.Generics;

/// <summary>A value that knows the instance component made for it.</summary>
public interface IInstantiable<T>
{
    /// <summary>The instance component.</summary>
    UInstance<T> Instance { get; }
}
