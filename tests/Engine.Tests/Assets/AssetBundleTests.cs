/*
 * Checks how an AssetBundle looks up assets it was given in code. An asset is added under a name
 * and found by that name together with the requested type. A failed lookup gives null, while
 * adding a second asset under a used name throws.
 */
using System;
using Engine.Assets;
using Engine.Objects;
using Xunit;

namespace Engine.Tests.Assets;

public class AssetBundleTests
{
    [Fact]
    public void Bundle_finds_an_asset_by_name_and_type()
    {
        var bundle = new AssetBundle("words");
        var text = new TextAsset("hello") { Name = "greeting" };
        bundle.Add("greeting", text);

        Assert.Same(text, bundle.LoadAsset<TextAsset>("greeting"));
        // The name exists but the asset has another type, which gives null and not a cast error.
        Assert.Null(bundle.LoadAsset<AssetBundle>("greeting"));
        // Names are matched with case, so "Greeting" misses "greeting".
        Assert.Null(bundle.LoadAsset<TextAsset>("Greeting"));
        Assert.True(bundle.Contains("greeting"));
        Assert.Equal(new[] { "greeting" }, bundle.AssetNames);
    }

    [Fact]
    public void Bundle_refuses_a_second_asset_under_one_name_and_hides_destroyed_assets()
    {
        var bundle = new AssetBundle("words");
        var text = new TextAsset("a");
        bundle.Add("a", text);

        Assert.Throws<ArgumentException>(() => bundle.Add("a", new TextAsset("b")));
        PlatformObject.DestroyImmediate(text);
        // The asset was destroyed without being removed from the bundle, so the lookup itself has
        // to hide it.
        Assert.Null(bundle.LoadAsset<TextAsset>("a"));
    }
}
