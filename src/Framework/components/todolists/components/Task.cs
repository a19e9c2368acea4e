namespace Kestavel.Core.TodoLists.Components;

/// <summary>A task that is done as soon as it is asked to run.</summary>
public class Task : UTask
{
    /// <inheritdoc />
    public override void Do() => NotifyDone();
}
