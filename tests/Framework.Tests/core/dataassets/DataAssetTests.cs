/*
 * Covers the value assets, which wrap a vector or a colour, their implicit conversions, and the
 * injector that hands a colour asset to its events. Most tests create an asset in memory, while
 * one loads it from JSON to tie the conversion to the stored field. The last test checks that the
 * listed types carry the same deprecation message.
 */
using System;
using System.Numerics;
using System.Reflection;
using Engine.Maths;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.DataAssets.Events;
using Kestavel.Core.DataAssets.Injectors.Components;
using Kestavel.Core.DataAssets.Models;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Core.DataAssets;

#pragma warning disable CS0618 // The value assets are deprecated; these tests cover them until they are replaced.

public class DataAssetTests : ComponentTestBase
{
    [Fact]
    public void A_vector2_asset_converts_to_its_value_and_to_a_three_float_vector()
    {
        var asset = new Vector2DataAsset { Value = new Vector2(1, 2) };

        // The declared type of the variable selects the conversion; the Vector3 one fills z with
        // 0.
        Vector2 flat = asset;
        Vector3 raised = asset;

        Assert.Equal(new Vector2(1, 2), flat);
        Assert.Equal(new Vector3(1, 2, 0), raised);
    }

    [Fact]
    public void A_vector3_asset_converts_to_its_value_and_to_a_two_float_vector()
    {
        var asset = new Vector3DataAsset { Value = new Vector3(1, 2, 3) };

        Vector3 full = asset;
        // Going down to two floats drops the z of 3.
        Vector2 flat = asset;

        Assert.Equal(new Vector3(1, 2, 3), full);
        Assert.Equal(new Vector2(1, 2), flat);
    }

    [Fact]
    public void The_value_is_read_from_the_stored_field()
    {
        // The JSON key is the stored field's name, so renaming that field would break this load.
        ColorDataAsset asset = AssetSerializer.FromJson<ColorDataAsset>("{\"value\":{\"r\":1,\"g\":0.5,\"b\":0,\"a\":1}}")!;

        Color color = asset;

        Assert.Equal(new Color(1f, 0.5f, 0f, 1f), color);
    }

    [Fact]
    public void Converting_no_asset_is_the_caller_s_error()
    {
        Vector2DataAsset missing = null!;

        // The assignment is what triggers the conversion; the variable itself is not needed.
        Assert.Throws<ArgumentNullException>(() => { Vector3 unused = missing; });
    }

    [Fact]
    public void The_colour_injector_raises_the_colour_then_the_asset()
    {
        var asset = new ColorDataAsset { Value = new Color(0f, 1f, 0f, 1f) };
        var injector = Add<ColorDataAssetInjector>("tint");
        // A single recorder serves both listeners, so its values show the order in which the
        // events were raised.
        var order = new Recorder<string>();
        injector.Stored<ColorEvent>("color").AddListener(c => order.Record("color " + c.G));
        // ReferenceEquals makes sure that the very asset passed in is handed on, not an equal
        // copy.
        injector.Stored<ColorDataAssetEvent>("colorDataAssetInjected").AddListener(a => order.Record("asset " + ReferenceEquals(a, asset)));

        injector.Inject(asset);

        Assert.Equal(new[] { "color 1", "asset True" }, order.Values);
    }

    [Theory]
    [InlineData(typeof(UDataAsset<int>))]
    [InlineData(typeof(ColorDataAsset))]
    [InlineData(typeof(Vector2DataAsset))]
    [InlineData(typeof(Vector3DataAsset))]
    [InlineData(typeof(ColorDataAssetInjector))]
    [InlineData(typeof(ColorDataAssetEvent))]
    [InlineData(typeof(ColorDataAssetsEvent))]
    public void The_family_is_deprecated_towards_holders(Type type)
    {
        // ObsoleteAttribute is not inherited, so a listed type has to be marked itself; a marked
        // base class is not enough.
        ObsoleteAttribute obsolete = type.GetCustomAttribute<ObsoleteAttribute>()!;

        Assert.Equal("TO REPLACE BY HOLDER", obsolete.Message);
        // Use of these types must remain a warning, so that existing code still compiles.
        Assert.False(obsolete.IsError);
    }
}
