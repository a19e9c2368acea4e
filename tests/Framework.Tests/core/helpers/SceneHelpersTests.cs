/*
 * Checks small helpers for colours, weighted random booleans, type names and asset lookup. The
 * tests share no state; only the random one needs setup, a seed held for its duration. The asset
 * tests fix which kind of nothing each lookup returns, since callers have to handle empty
 * sequences, null and empty strings differently.
 */
using System;
using System.Linq;
using Engine.Assets;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Helpers;
using Xunit;

namespace Framework.Tests.Core.Helpers;

public class SceneHelpersTests
{
    [Fact]
    public void Neutral_colour_is_the_framework_grey_blue()
    {
        // Comparing as Color32 checks whole byte values, so small float differences do not matter.
        Assert.Equal(new Color32(191, 208, 225, 255), ColorHelper.GetNeutralColor().ToColor32());
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.25f), new Color(0.1f, 0.2f, 0.3f, 1f).SetAlpha(0.25f));
    }

    [Fact]
    public void Random_bool_is_true_with_the_weight_as_probability()
    {
        // The fixed seed makes the draws repeatable, so the range check below cannot fail by
        // chance from run to run.
        using var seed = new PlatformRandomSeed(7);

        int trues = Enumerable.Range(0, 4000).Count(_ => BoolHelper.GetRandom(0.25f));

        // 4000 draws at 0.25 give about 1000 hits with a standard deviation near 27, so a margin
        // of 150 is wide yet still exposes a wrong weight.
        Assert.InRange(trues, 850, 1150);
        Assert.True(Enumerable.Range(0, 200).All(_ => BoolHelper.GetRandom(1f)));
        Assert.True(Enumerable.Range(0, 200).All(_ => !BoolHelper.GetRandom(-0.1f)));
    }

    /// <summary>
    /// The "Engine." prefix goes even inside a generic argument, while the assembly name "Engine"
    /// after the comma stays. Names from other namespaces come back whole.
    /// </summary>
    [Theory]
    [InlineData(typeof(Texture), "Drawing.Texture")]
    [InlineData(typeof(System.Collections.Generic.List<Texture>), "System.Collections.Generic.List`1[[Drawing.Texture, Engine, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null]]")]
    [InlineData(typeof(SceneHelpersTests), "Framework.Tests.Core.Helpers.SceneHelpersTests")]
    public void Usable_type_name_drops_the_platform_namespace(Type type, string expected)
    {
        Assert.Equal(expected, AssetDatabaseHelper.GetUsableType(type));
    }

    [Fact]
    public void Asset_search_finds_nothing_in_the_application()
    {
        // Even the calls that would get or create something return null or an empty string here.
        // GetDirectoryPath is the exception: it answers with "Assets", or with the caller's own
        // default when one is passed.
        Assert.Empty(AssetDatabaseHelper.FindAssetsGUIDs(new[] { "a" }, null, null, null));
        Assert.Empty(AssetDatabaseHelper.FindAssetsGUIDs("a", "label", typeof(Texture)));
        Assert.Empty(AssetDatabaseHelper.FindAssetsGUIDs<Texture>());
        Assert.Null(AssetDatabaseHelper.FindAsset(typeof(Texture)));
        Assert.Null(AssetDatabaseHelper.FindAsset("a", typeof(Texture)));
        Assert.Null(AssetDatabaseHelper.FindAsset("a", new[] { "Assets" }, typeof(Texture)));
        Assert.Null(AssetDatabaseHelper.FindAsset<Texture>());
        Assert.Null(AssetDatabaseHelper.FindAsset<Texture>("a"));
        Assert.Null(AssetDatabaseHelper.FindAsset<Texture>("a", new[] { "Assets" }));
        Assert.Null(AssetDatabaseHelper.GetAsset("guid", typeof(Texture)));
        Assert.Null(AssetDatabaseHelper.GetAsset("a", "guid", typeof(Texture)));
        Assert.Null(AssetDatabaseHelper.GetAsset<Texture>("guid"));
        Assert.Null(AssetDatabaseHelper.GetAsset<Texture>("a", "guid"));
        Assert.Null(AssetDatabaseHelper.GetOrCreateAsset<DataAsset>("a"));
        Assert.Equal("", AssetDatabaseHelper.FindStreamedAssetPath("a"));
        Assert.Equal("", AssetDatabaseHelper.FindRessourceAssetPath<Texture>("a", "label"));
        Assert.Equal("", AssetDatabaseHelper.GetOrCreateDirectory("folder"));
        Assert.Equal("Assets", AssetDatabaseHelper.GetDirectoryPath(null));
        Assert.Equal("here", AssetDatabaseHelper.GetDirectoryPath(new Texture(1, 1), "here"));
    }

    /// <summary>
    /// Null means the type cannot be an asset, empty means none were found. PlatformObject itself
    /// falls on the null side, although types such as Texture do not.
    /// </summary>
    [Fact]
    public void Asset_list_is_empty_for_platform_object_types_and_missing_otherwise()
    {
        Assert.Empty(AssetDatabaseHelper.FindAssets(typeof(Texture))!);
        Assert.Empty(AssetDatabaseHelper.FindAssets(new[] { "Assets" }, typeof(DataAsset))!);
        Assert.Empty(AssetDatabaseHelper.FindAssets<Texture>()!);
        Assert.Null(AssetDatabaseHelper.FindAssets(typeof(string)));
        Assert.Null(AssetDatabaseHelper.FindAssets(typeof(PlatformObject)));
        Assert.Null(AssetDatabaseHelper.FindAssets<string>(new[] { "Assets" }));
    }
}
