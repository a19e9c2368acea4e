/*
 * Checks that a pointer raises its event and logs a line on each assignment to Reference, with no
 * comparison to the old target.
 */
using Engine.Events;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Pointers;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class PointerTests : ComponentTestBase
{
    private sealed class SceneObjectPointer : UPointer<SceneObject?>
    {
        public readonly Recorder<SceneObject?> Changes = new();
        private readonly SceneEvent<SceneObject?> _changed = new();

        /// <summary>
        /// Field initializers run before the constructor body, so both the recorder and the event
        /// exist here.
        /// </summary>
        public SceneObjectPointer() => _changed.AddListener(Changes.Record);

        protected override SceneEvent<SceneObject?> OnReferenceChanged => _changed;
    }

    [Fact]
    public void Every_assignment_is_announced_and_removal_is_silent()
    {
        var pointer = Add<SceneObjectPointer>("pointer");
        var target = new SceneObject("target");

        pointer.Reference = target;
        pointer.Reference = target;
        pointer.Reference = null;
        pointer.Reference = target;
        pointer.RemoveReference();

        // Four assignments give four entries, the repeated target and the null included.
        // RemoveReference clears the reference without an event or a log line.
        Assert.Equal(new[] { target, target, null, target }, pointer.Changes.Values);
        Assert.Equal(4, Lines.Count);
        Assert.All(Lines, line => Assert.Equal("Info: [POINTERS] 'pointer' => reference changed", line));
        Assert.Null(pointer.Reference);
    }
}
