/*
 * Checks which names AssetSerializer uses when it fills holder and preference assets from JSON and
 * writes them back. The names are those of the stored fields, and a value changed at run time
 * stays out of the output.
 */
using Engine.Serialization;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Preferences.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class HolderStorageTests
{
    [Fact]
    public void Holder_assets_read_their_stored_fields_and_never_store_run_time_state()
    {
        var holder = new BoolHolder();
        Assert.True(AssetSerializer.Populate("{\"defaultValue\": true}", holder));
        // Moves the current value away from the default, so the JSON must still say true.
        holder.Value = false;

        string json = AssetSerializer.ToJson(holder);

        Assert.True(holder.DefaultValue);
        Assert.Contains("\"defaultValue\":true", json);
        Assert.DoesNotContain("currentValue", json);
    }

    [Fact]
    public void Configuration_and_preference_assets_use_their_stored_names()
    {
        var scene = new StringConfigurationHolder();
        var sound = new BoolPreference();

        AssetSerializer.Populate("{\"isEditable\": true, \"value\": \"Home\"}", scene);
        AssetSerializer.Populate("{\"key\": \"settingsPlayWithLetterSound\", \"defaultValue\": true}", sound);

        // Here the value entry is the value itself, while the preference below takes a key and a
        // default.
        Assert.Equal("Home", scene.Value);
        Assert.True(sound.DefaultValue);
        Assert.Equal("settingsPlayWithLetterSound", StoredFields.GetValue<string>(sound, "key"));
    }
}
