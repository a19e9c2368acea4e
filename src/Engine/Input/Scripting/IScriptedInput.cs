namespace Engine.Input.Scripting;

/// <summary>What one line of an input script does when its time comes.</summary>
public interface IScriptedInput
{
    /// <summary>Queues this line's events.</summary>
    void Apply(InputEvents events);
}
