/*
 * Checks preferences as typed views on the key-value store. Reading falls back to the default
 * while the key is absent, and a write is compared with the value so read: an equal one neither
 * saves nor raises, a different one does both. The event belongs to the asset and not to the key,
 * so writes made elsewhere are visible in Value but silent. Tests look into Store directly to tell
 * a stored default from a missing entry.
 */
using Engine.Assets;
using Framework.Tests.Support;
using Kestavel.Core.Preferences;
using Kestavel.Core.Preferences.Models;
using Xunit;

namespace Framework.Tests.Core.Preferences;

public class PreferenceTests : PreferenceTestBase
{
    /// <summary>
    /// Building a preference writes nothing to the store, so a test can count saves from zero. The
    /// asset name is set apart from the key because a blank key falls back to it.
    /// </summary>
    private static T Preference<T>(string name, string key, object defaultValue)
        where T : DataAsset, new()
    {
        var preference = new T { Name = name };
        return preference.With("key", key).With("defaultValue", defaultValue);
    }

    [Fact]
    public void Writing_the_default_while_the_key_is_absent_stores_nothing()
    {
        var sound = Preference<BoolPreference>("sound", "settingsPlayWithLetterSound", true);
        var changes = new Recorder<bool>();
        sound.OnValueChanged += changes.Record;

        Assert.True(sound.Value);
        sound.Value = true;
        Assert.False(Store.HasKey("settingsPlayWithLetterSound"));
        Assert.Equal(0, Store.SaveCount);

        sound.Value = false;

        // False is stored as 0; the fallback of -1 would show up if the key were absent.
        Assert.Equal(0, Store.GetInt("settingsPlayWithLetterSound", -1));
        Assert.Equal(new[] { false }, changes.Values);
        Assert.Equal(1, Store.SaveCount);
    }

    [Fact]
    public void A_stored_number_other_than_one_reads_false()
    {
        var flag = Preference<BoolPreference>("flag", "flag", true);
        // Just 1 reads as true, so 2 reads as false even though the default is true. Writing false
        // is then no change, and the 2 stays in the store.
        Store.SetInt("flag", 2);

        Assert.False(flag.Value);
        flag.Value = false;

        Assert.Equal(2, Store.GetInt("flag", -1));
        Assert.Equal(0, Store.SaveCount);
    }

    /// <summary>
    /// Whitespace counts as blank too, so both cases end up under "m_score".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_key_stands_for_the_asset_name(string key)
    {
        var score = Preference<IntPreference>("m_score", key, 0);

        score.Value = 3;

        Assert.Equal(3, Store.GetInt("m_score", -1));
    }

    [Fact]
    public void Two_assets_with_one_key_share_the_value_but_not_the_event()
    {
        var a = Preference<IntPreference>("a", "shared", 0);
        var b = Preference<IntPreference>("b", "shared", 0);
        var changesOfB = new Recorder<int>();
        b.OnValueChanged += changesOfB.Record;

        a.Value = 4;

        // b reads the shared entry afresh and sees 4, but its event is silent because the write
        // went through a.
        Assert.Equal(4, b.Value);
        Assert.Equal(0, changesOfB.Count);
    }

    [Fact]
    public void A_direct_write_is_read_back_without_an_event()
    {
        var text = Preference<StringPreference>("name", "name", "");
        var changes = new Recorder<string>();
        text.OnValueChanged += changes.Record;

        PreferencesHelper.Set("name", "Ada");

        Assert.Equal("Ada", text.Value);
        Assert.Equal(0, changes.Count);
    }

    [Fact]
    public void Reinitialize_writes_the_default_only_when_the_stored_value_differs()
    {
        var score = Preference<IntPreference>("score", "score", 0);
        var changes = new Recorder<int>();
        score.OnValueChanged += changes.Record;

        score.Reinitialize();
        // With the key absent the value already equals the default of 0, so nothing is written.
        Assert.False(Store.HasKey("score"));

        score.Value = 5;
        score.Reinitialize();

        Assert.Equal(0, Store.GetInt("score", -1));
        // After 5 the default is written as a real entry; the key is not deleted.
        Assert.True(Store.HasKey("score"));
        Assert.Equal(new[] { 5, 0 }, changes.Values);
    }

    [Fact]
    public void DeleteAll_brings_every_preference_back_to_its_default_silently()
    {
        var score = Preference<IntPreference>("score", "score", 1);
        var changes = new Recorder<int>();
        score.OnValueChanged += changes.Record;
        score.Value = 5;
        // An entry no preference here owns, to show that DeleteAll clears the whole store.
        Store.SetString("other subsystem", "kept?");

        PreferencesHelper.DeleteAll();

        Assert.False(PreferencesHelper.Has("other subsystem"));
        Assert.Equal(1, score.Value);
        // The value went from 5 back to 1, but the deletion raised nothing.
        Assert.Equal(new[] { 5 }, changes.Values);
    }

    [Fact]
    public void Delete_removes_one_key_and_saves()
    {
        PreferencesHelper.Set("a", 1);
        PreferencesHelper.Set("b", 2);
        int saves = Store.SaveCount;

        PreferencesHelper.Delete("a");

        Assert.False(PreferencesHelper.Has("a"));
        Assert.True(PreferencesHelper.Has("b"));
        Assert.Equal(saves + 1, Store.SaveCount);
    }

    [Fact]
    public void Equal_writes_store_nothing()
    {
        var volume = Preference<FloatPreference>("volume", "volume", 0f);
        var text = Preference<StringPreference>("text", "text", "");
        volume.Value = 0f;
        text.Value = "same";
        // Taken after the setup writes, so the comparison below covers just the two equal writes.
        int saves = Store.SaveCount;

        volume.Value = -0f;
        // A separate string instance with the same characters, so the comparison must go by
        // content and not by reference.
        text.Value = new string("same".ToCharArray());

        Assert.Equal(saves, Store.SaveCount);
    }

    [Fact]
    public void Int_preference_steps_and_wraps()
    {
        var counter = Preference<IntPreference>("counter", "counter", int.MaxValue);

        counter.Increment();
        Assert.Equal(int.MinValue, counter.Value);
        counter.Decrement(2);
        counter.Increment(1);
        counter.Decrement();

        // MaxValue + 1 wraps to MinValue, minus 2 gives MaxValue - 1, plus 1 gives MaxValue, and
        // minus 1 gives MaxValue - 1 again.
        Assert.Equal(int.MaxValue - 1, Store.GetInt("counter", 0));
    }

    [Fact]
    public void Bool_preference_switches()
    {
        var flag = Preference<BoolPreference>("flag", "flag", false);

        flag.Switch();

        Assert.Equal(1, Store.GetInt("flag", -1));
    }

    [Fact]
    public void A_missing_text_is_written_as_the_empty_text()
    {
        var text = Preference<StringPreference>("text", "text", "default");
        var changes = new Recorder<string>();
        text.OnValueChanged += changes.Record;

        // Null is turned into the empty text, which differs from "default" and raises once. The
        // second null then equals the stored text and is ignored.
        text.Value = null!;
        text.Value = null!;

        // Getting "" and not "absent" proves that an entry was written.
        Assert.Equal("", Store.GetString("text", "absent"));
        Assert.Equal(new[] { "" }, changes.Values);
        Assert.Equal("", text.Value);
    }
}
