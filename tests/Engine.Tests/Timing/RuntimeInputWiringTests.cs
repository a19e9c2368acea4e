/*
 * Checks that scripted touches pass from an input source through Input to a component's Update
 * within the same frame, and that sources do not outlive their runtime scope. Sources sit in
 * static state, so each test works inside a RuntimeTestScope.
 */
using Engine.Components;
using Engine.Input;
using Engine.Input.Scripting;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Timing;

using Input = Engine.Input.Input;

public class RuntimeInputWiringTests
{
    private sealed class TouchReader : Component
    {
        /// <summary>
        /// Starts at -1 so that an Update that never ran differs from one that saw no touches.
        /// </summary>
        public int SeenInUpdate = -1;
        public TouchPhase Phase;

        protected override void Update()
        {
            SeenInUpdate = Input.TouchCount;
            if (Input.TouchCount > 0)
            {
                Phase = Input.GetTouch(0).Phase;
            }
        }
    }

    [Fact]
    public void Scripted_touches_reach_components_in_the_frame_they_are_due()
    {
        using var rt = RuntimeTestScope.Begin();
        var reader = new SceneObject("reader").AddComponent<TouchReader>();
        Input.AddSource(new ScriptedInputSource(InputScript.Parse("0 touch 1 down 100 200", "test")));

        rt.Frame();
        Assert.Equal(1, reader.SeenInUpdate);
        Assert.Equal(TouchPhase.Began, reader.Phase);

        rt.Frame();
        // The script has no later event for this touch, so the finger stays down without moving
        // and Began lasts one frame only.
        Assert.Equal(TouchPhase.Stationary, reader.Phase);
    }

    [Fact]
    public void Reset_removes_input_sources()
    {
        using (var rt = RuntimeTestScope.Begin())
        {
            // Nothing here removes the source, so the zero count below depends on the scopes
            // clearing it.
            Input.AddSource(new ScriptedInputSource(InputScript.Parse("0 touch 1 down 1 1", "test")));
        }
        using var clean = RuntimeTestScope.Begin();
        clean.Frame();
        Assert.Equal(0, Input.TouchCount);
    }
}
