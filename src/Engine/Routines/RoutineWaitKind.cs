namespace Engine.Routines;

/// <summary>What a suspended routine waits for.</summary>
internal enum RoutineWaitKind
{
    None,
    NextFrame,
    Seconds,
    Condition,
    Operation,
    EndOfFrame,
    Routine,
}
