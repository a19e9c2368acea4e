/*
 * Checks a serialisable reference that holds a type as its full name and turns that name back into
 * a Type. The tests build it from a type or a string, convert it both ways, and send it through
 * JSON text and back.
 */
using System;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.EngineTools;
using Xunit;

namespace Framework.Tests.Components.EngineTools;

public class SerializableTypeTests
{
    [Fact]
    public void A_type_is_stored_by_its_full_name_and_found_again()
    {
        var reference = new SerializableType(typeof(SceneObjectActivator));

        Assert.Equal("Kestavel.Core.EngineTools.SceneObjectActivator", reference.FullName);
        // Reads the stored field by name, since that name is what saved data depends on.
        Assert.Equal("Kestavel.Core.EngineTools.SceneObjectActivator", reference.Stored<string>("fullName"));
        Assert.Equal(typeof(SceneObjectActivator), reference.Type);
        Assert.Equal(typeof(SceneObjectActivator), (Type?)reference);
        Assert.Equal(typeof(Uri), ((SerializableType)typeof(Uri)).Type);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("No.Such.Type")]
    public void A_blank_or_unknown_name_gives_no_type(string? name)
    {
        // A failed lookup returns null and does not throw, even for a null name.
        Assert.Null(new SerializableType(name!).Type);
    }

    [Fact]
    public void Writing_no_type_stores_the_empty_text()
    {
        // Starts from a valid name so that assigning null has something to erase.
        var reference = new SerializableType("System.Uri") { Type = null };

        Assert.Equal(string.Empty, reference.FullName);
        Assert.Null(reference.Type);
    }

    [Fact]
    public void The_name_is_kept_unchanged_and_survives_storage()
    {
        var reference = new SerializableType("System.Uri");

        SerializableType copy = AssetSerializerRoundTrip(reference);

        Assert.Equal("System.Uri", copy.FullName);
        // The copy is a new object, so its type has to be found again after loading.
        Assert.Equal(typeof(Uri), copy.Type);
    }

    private static SerializableType AssetSerializerRoundTrip(SerializableType reference)
    {
        string json = RecordJson.ToJson(reference);
        return RecordJson.FromJson<SerializableType>(json)!;
    }
}
