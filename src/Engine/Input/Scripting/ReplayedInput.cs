namespace Engine.Input.Scripting;

/// <summary>A scripted line that queues one ready-made event.</summary>
public sealed class ReplayedInput : IScriptedInput
{
    /// <summary>Makes a line that queues <paramref name="inputEvent"/>.</summary>
    public ReplayedInput(InputEvent inputEvent) => Event = inputEvent;

    /// <summary>The event queued.</summary>
    public InputEvent Event { get; }

    /// <inheritdoc />
    public void Apply(InputEvents events) => events.Add(Event);
}
