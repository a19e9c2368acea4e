/*
 * Checks how a BoolHolderListener follows the BoolHolder in its holder field as it is enabled,
 * disabled, injected or destroyed. Listener builds the component with _raised attached to its
 * valueChanged event; a test then writes to the holder and compares the recorded values and the
 * log in Lines. The two counts differ: announcing the current value on enabling raises the event
 * without logging, while a later change does both.
 */
using System.Linq;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Listeners;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class HolderListenerTests : ComponentTestBase
{
    /// <summary>
    /// Carries a bool like BoolHolder but is not a BoolHolder, so injecting it tests the listener's
    /// type check.
    /// </summary>
    private sealed class OtherBoolHolder : UPrimitiveHolder<bool>
    {
    }

    private const string CHANGED = "Info: [HOLDERS] 'listener' => is listening => value changed";

    private readonly Recorder<bool> _raised = new();

    /// <summary>
    /// With a null holder the listener is enabled but raises nothing until one is injected.
    /// </summary>
    private BoolHolderListener Listener(BoolHolder? holder)
    {
        var sceneObject = new SceneObject("listener");
        // Kept inactive while the component is added and wired, so that enabling happens at
        // SetActive(true) with recorder and holder in place. Otherwise the value announced on
        // enabling would be missed.
        sceneObject.SetActive(false);
        var listener = sceneObject.AddComponent<BoolHolderListener>();
        listener.Stored<BoolEvent>("valueChanged").AddListener(_raised.Record);
        listener.With("holder", holder);
        sceneObject.SetActive(true);
        return listener;
    }

    [Fact]
    public void Enabling_raises_the_current_value_silently_then_each_change_is_logged_and_relayed()
    {
        BoolHolder holder = new BoolHolder().With("defaultValue", true);
        Listener(holder);

        Assert.Equal(new[] { true }, _raised.Values);
        Assert.Empty(Lines);

        holder.Value = false;
        // Writing false over false is no change, so it adds neither an event nor a log line.
        holder.Value = false;

        Assert.Equal(new[] { true, false }, _raised.Values);
        Assert.Equal(new[] { CHANGED }, Lines);
    }

    [Fact]
    public void A_disabled_listener_relays_nothing_and_announces_the_value_again_when_enabled()
    {
        var holder = new BoolHolder();
        BoolHolderListener listener = Listener(holder);

        listener.Enabled = false;
        holder.Value = true;
        Assert.Equal(new[] { false }, _raised.Values);

        listener.Enabled = true;
        holder.Value = false;

        // The first false comes from creation, true is the missed value announced on enabling, and
        // the last false is a relayed change. Just that last one is logged.
        Assert.Equal(new[] { false, true, false }, _raised.Values);
        Assert.Single(Lines);
    }

    [Fact]
    public void Injecting_the_current_holder_does_nothing_and_another_one_moves_the_subscription()
    {
        var first = new BoolHolder();
        BoolHolder second = new BoolHolder().With("defaultValue", true);
        BoolHolderListener listener = Listener(first);

        listener.Inject(first);
        // A second subscription would have announced the value again and left two entries.
        Assert.Single(_raised.Values);

        listener.Inject(second);
        first.Value = true;
        second.Value = false;

        // Injecting second announces its true at once. The write to first goes unheard, and the
        // write to second is relayed as false.
        Assert.Equal(new[] { false, true, false }, _raised.Values);
        Assert.Same(second, listener.Stored<BoolHolder>("holder"));
    }

    [Fact]
    public void Injecting_into_a_disabled_listener_subscribes_only_once_it_is_enabled()
    {
        var holder = new BoolHolder();
        BoolHolderListener listener = Listener(null);
        listener.Enabled = false;

        listener.Inject(holder);
        holder.Value = true;
        Assert.Empty(_raised.Values);

        listener.Enabled = true;
        holder.Value = false;

        Assert.Equal(new[] { true, false }, _raised.Values);
        Assert.Single(Lines);
    }

    [Fact]
    public void Injecting_into_a_listener_on_an_inactive_object_does_not_subscribe_it()
    {
        var holder = new BoolHolder();
        BoolHolderListener listener = Listener(null);
        // The component itself stays enabled here, so the subscription has to depend on the
        // object's active state as well.
        listener.SceneObject.SetActive(false);

        listener.Inject(holder);
        holder.Value = true;

        Assert.Empty(_raised.Values);
        Assert.Empty(Lines);
    }

    [Fact]
    public void A_holder_of_another_class_leaves_the_listener_without_a_holder()
    {
        var holder = new BoolHolder();
        BoolHolderListener listener = Listener(holder);

        listener.Inject(new OtherBoolHolder());
        holder.Value = true;

        // The mismatched holder clears the field instead of leaving the old one, and the old
        // subscription goes too: the write of true is not recorded.
        Assert.Null(StoredFieldsOf(listener));
        Assert.Single(_raised.Values);
    }

    [Fact]
    public void Repeated_enabling_keeps_a_single_subscription_and_destroying_removes_it()
    {
        var holder = new BoolHolder();
        BoolHolderListener listener = Listener(holder);
        for (int i = 0; i < 3; i++)
        {
            listener.Enabled = false;
            listener.Enabled = true;
        }
        holder.Value = true;
        Assert.Single(Lines);

        PlatformObject.DestroyImmediate(listener.SceneObject);
        holder.Value = false;

        Assert.Single(Lines);
        // One announcement at creation, three on re-enabling and one change make five. The write
        // after destruction adds none.
        Assert.Equal(5, _raised.Count);
        Assert.True(_raised.Values.Last());
    }

    [Fact]
    public void A_destroyed_holder_is_ignored()
    {
        var holder = new BoolHolder();
        PlatformObject.DestroyImmediate(holder);

        // The C# reference is still non-null although the object is destroyed, yet the listener
        // must treat it as no holder.
        BoolHolderListener listener = Listener(holder);
        listener.Inject(null);

        Assert.Empty(_raised.Values);
    }

    private static BoolHolder? StoredFieldsOf(BoolHolderListener listener) =>
        Engine.Serialization.StoredFields.GetValue<BoolHolder>(listener, "holder");
}
