using Engine.Application;

namespace Engine.Input.Scripting;

/// <summary>A scripted line that asks the application to end (<see cref="App.Quit"/>); it queues no event.</summary>
public sealed class QuitRequest : IScriptedInput
{
    /// <summary>The one instance.</summary>
    public static QuitRequest Instance { get; } = new();

    private QuitRequest()
    {
    }

    /// <inheritdoc />
    public void Apply(InputEvents events) => App.Quit();
}
