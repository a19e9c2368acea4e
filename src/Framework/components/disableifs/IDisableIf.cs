namespace Kestavel.Core.DisableIfs;

/// <summary>A hide condition: while it reports true, the hide handler on the same scene object switches the object off.</summary>
public interface IDisableIf
{
    /// <summary>True when the scene object has to be hidden.</summary>
    bool IsDisabled { get; }
}
