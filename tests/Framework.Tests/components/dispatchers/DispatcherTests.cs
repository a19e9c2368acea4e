/*
 * Checks that dispatchers hand their argument to a stored event and write an info line while doing
 * so. A test adds a dispatcher, attaches a listener to the event held in its "event" field, calls
 * Dispatch and compares what arrived. The typed variants carry one value, and the plain Dispatcher
 * carries none.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Events;
using Framework.Tests.Support;
using Kestavel.Core.Dispatchers.Components;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Components.Dispatchers;

public class DispatcherTests : ComponentTestBase
{
    [Fact]
    public void Dispatcher_passes_a_missing_object_on_with_its_line()
    {
        var dispatcher = Add<SpriteDispatcher>("sprites");
        var raised = new Recorder<Sprite>();
        dispatcher.Stored<SpriteEvent>("event").AddListener(raised.Record);

        dispatcher.Dispatch(null!);

        // Assert.Single returns the only element, so this proves both that the event was raised
        // once and that null arrived as the value.
        Assert.Null(Assert.Single(raised.Values));
        // The quoted part of the line is the name given to Add, here 'sprites'.
        Assert.Equal(new[] { "Info: [DISPATCHERS] 'sprites' => is dispatching" }, Lines);
    }

    [Fact]
    public void Dispatcher_passes_the_value_unchanged()
    {
        var dispatcher = Add<Vector3Dispatcher>();
        var raised = new Recorder<Vector3>();
        dispatcher.Stored<Vector3Event>("event").AddListener(raised.Record);

        dispatcher.Dispatch(new Vector3(1f, 2f, 3f));

        Assert.Equal(new[] { new Vector3(1f, 2f, 3f) }, raised.Values);
    }

    [Fact]
    public void Texture_dispatcher_passes_textures_of_any_kind()
    {
        var dispatcher = Add<TextureDispatcher>();
        var raised = new Recorder<ITexture>();
        dispatcher.Stored<TextureEvent>("event").AddListener(raised.Record);
        var picture = new Texture(2, 2, "picture");
        var target = new RenderTexture(2, 2, "target");

        // Both calls go through the ITexture parameter, so a plain texture and a render texture
        // share one event; the comparison also fixes their order.
        dispatcher.Dispatch(picture);
        dispatcher.Dispatch(target);

        Assert.Equal(new ITexture[] { picture, target }, raised.Values);
    }

    [Fact]
    public void Parameterless_dispatcher_raises_its_event_with_the_same_line()
    {
        var dispatcher = Add<Dispatcher>("flow");
        int raised = 0;
        dispatcher.Stored<SceneEvent>("event").AddListener(() => raised++);

        dispatcher.Dispatch();

        Assert.Equal(1, raised);
        Assert.Equal(new[] { "Info: [DISPATCHERS] 'flow' => is dispatching" }, Lines);
    }
}
