/*
 * Checks switchers, which hold an on/off state and send one of two stored values through an event
 * when it changes. Most tests use a StringSwitcher from NewSwitcher, whose listeners write both
 * the value and the state to one list, so their relative order can be asserted. Tests that first
 * turn the switcher on clear that list where only later raises matter. Colour and sprite variants
 * are covered for their own events and stored fields.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Drawing;
using Engine.Maths;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Switchers;
using Xunit;

namespace Framework.Tests.Components.Switchers;

public class SwitcherTests : ComponentTestBase
{
    private readonly List<string> raised = new();

    /// <summary>
    /// The value and state events share the list, and the prefixes tell them apart. The switcher is
    /// returned in its initial off state with nothing raised yet.
    /// </summary>
    private StringSwitcher NewSwitcher()
    {
        StringSwitcher switcher = Add<StringSwitcher>().With("objToSendIfOn", "on").With("objToSendIfOff", "off");
        switcher.Stored<StringEvent>("string").AddListener(value => raised.Add("value " + value));
        switcher.Stored<BoolEvent>("onStateChanged").AddListener(state => raised.Add("state " + state));
        return switcher;
    }

    [Fact]
    public void Switch_sends_the_value_for_the_new_state_then_the_state()
    {
        StringSwitcher switcher = NewSwitcher();

        switcher.Switch();
        switcher.Switch();

        // The value goes out before the state, so a state listener runs after the value listeners
        // have been served.
        Assert.Equal(new[] { "value on", "state True", "value off", "state False" }, raised);
        Assert.False(switcher.State);
        Assert.Empty(Lines);
    }

    [Fact]
    public void A_new_switcher_is_off_and_writing_off_raises_nothing()
    {
        StringSwitcher switcher = NewSwitcher();

        switcher.State = false;

        Assert.False(switcher.State);
        Assert.Empty(raised);
    }

    [Fact]
    public void Writing_the_current_state_again_raises_nothing()
    {
        StringSwitcher switcher = NewSwitcher();
        switcher.State = true;
        raised.Clear();

        switcher.State = true;

        Assert.Empty(raised);
    }

    /// <summary>
    /// The switcher is off, so both writes to ObjToSendIfOff are sent, even the repeated "x".
    /// Writing ObjToSendIfOn only stores "y", which goes out as the third entry once Switch turns
    /// it on.
    /// </summary>
    [Fact]
    public void Writing_the_value_of_the_current_state_sends_it_at_once_even_unchanged()
    {
        StringSwitcher switcher = NewSwitcher();

        switcher.ObjToSendIfOff = "x";
        switcher.ObjToSendIfOff = "x";
        switcher.ObjToSendIfOn = "y";

        Assert.Equal(new[] { "value x", "value x" }, raised);
        Assert.Equal("y", switcher.ObjToSendIfOn);
        switcher.Switch();
        Assert.Equal("value y", raised[2]);
    }

    [Fact]
    public void Writing_the_value_of_the_other_state_only_stores_it()
    {
        StringSwitcher switcher = NewSwitcher();
        switcher.State = true;
        raised.Clear();

        // Only "now" is sent here, because the switcher is on; "later" waits until the state turns
        // off.
        switcher.ObjToSendIfOff = "later";
        switcher.ObjToSendIfOn = "now";

        Assert.Equal(new[] { "value now" }, raised);
        switcher.State = false;
        Assert.Equal("value later", raised[1]);
    }

    /// <summary>
    /// Instantiate carries over the stored values but not the state, so the copy is off while its
    /// source is on.
    /// </summary>
    [Fact]
    public void The_state_is_not_stored_so_a_copy_starts_off()
    {
        StringSwitcher switcher = NewSwitcher();
        switcher.State = true;

        StringSwitcher copy = Engine.Objects.PlatformObject.Instantiate(switcher);

        Assert.False(copy.State);
        Assert.Equal("on", copy.ObjToSendIfOn);
    }

    [Fact]
    public void Colour_and_sprite_switchers_send_through_their_own_events()
    {
        ColorSwitcher colours = Add<ColorSwitcher>("colours").With("objToSendIfOn", Color.Red);
        var colour = new Recorder<Color>();
        colours.Stored<ColorEvent>("color").AddListener(colour.Record);
        Sprite off = TestAssets.Sprite("off");
        SpriteSwitcher sprites = Add<SpriteSwitcher>("sprites").With("objToSendIfOff", off);
        var sprite = new Recorder<Sprite>();
        sprites.Stored<SpriteEvent>("sprite").AddListener(sprite.Record);

        colours.Switch();
        sprites.Switch();
        sprites.Switch();

        Assert.Equal(new[] { Color.Red }, colour.Values);
        // The sprite switcher has no on value, so its first switch sends null rather than skipping
        // the event; the second sends the off sprite.
        Assert.Equal(new Sprite[] { null!, off }, sprite.Values);
    }

    /// <summary>
    /// The three shared fields come first and the variant's own event last.
    /// </summary>
    [Theory]
    [InlineData(typeof(ColorSwitcher), "color")]
    [InlineData(typeof(SpriteSwitcher), "sprite")]
    [InlineData(typeof(StringSwitcher), "string")]
    public void Stored_fields_keep_their_names_and_order(Type type, string name)
    {
        Assert.Equal(new[] { "objToSendIfOn", "objToSendIfOff", "onStateChanged", name }, StoredFields.Of(type).Select(StoredFields.NameOf));
    }
}
