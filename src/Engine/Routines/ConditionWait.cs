namespace Engine.Routines;

/// <summary>Yielded by a routine to wait on a condition, polled once per frame from the next frame on.</summary>
public abstract class ConditionWait
{
    /// <summary>True while the routine must keep waiting.</summary>
    public abstract bool KeepWaiting { get; }
}
