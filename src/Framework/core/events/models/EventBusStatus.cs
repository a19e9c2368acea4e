namespace Kestavel.Core.Events.Models;

/// <summary>The deprecation message of the unfinished event bus and its models.</summary>
internal static class EventBusStatus
{
    /// <summary>Why the bus types must not be used.</summary>
    public const string NOT_FINISHED = "DONT USE IT, it's not finished";
}
