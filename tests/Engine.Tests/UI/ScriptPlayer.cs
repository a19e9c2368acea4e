using Engine.Input.Scripting;
using Engine.Timing;

namespace Engine.Tests.UI;

using Input = Engine.Input.Input;

/// <summary>Plays input scripts through the runtime, one 1/60 s frame at a time.</summary>
internal static class ScriptPlayer
{
    /// <summary>Plays a script to its end, then one more frame.</summary>
    public static void Play(RuntimeTestScope runtime, string script)
    {
        var source = new ScriptedInputSource(InputScript.Parse(script));
        Input.AddSource(source);
        while (!source.IsFinished)
        {
            runtime.Frame();
        }
        runtime.Frame();
        Input.RemoveSource(source);
    }
}
