/*
 * Checks RecordJson, which maps plain records with public fields to JSON and back. Null texts and
 * lists count as empty in both directions, absent keys leave a field as constructed, and problems
 * in the text reach the caller as JsonException. Device covers the kinds of field involved, and
 * Collection wraps it in an array.
 */
using System.Collections.Generic;
using System.Text.Json;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public class RecordJsonTests
{
    public sealed class Device
    {
        public string? model;
        public string name = "";
        public int resolution_width;
        public int dpi;
        public List<string>? tags;
        public int[]? codes;
    }

    public sealed class Collection
    {
        public Device[] devices = System.Array.Empty<Device>();
    }

    /// <summary>
    /// model, tags and codes are null here and come out as an empty text and empty arrays; the
    /// exact string also fixes the field order and the lack of spaces.
    /// </summary>
    [Fact]
    public void Records_are_written_compact_in_declaration_order_with_empty_texts_and_lists()
    {
        string json = RecordJson.ToJson(new Device { name = "Tab", resolution_width = 800, dpi = 160 });

        Assert.Equal("{\"model\":\"\",\"name\":\"Tab\",\"resolution_width\":800,\"dpi\":160,\"tags\":[],\"codes\":[]}", json);
    }

    /// <summary>
    /// The second record has no keys, so its model stays null; a key that is present with the value
    /// null is treated differently, as the next test shows.
    /// </summary>
    [Fact]
    public void Reading_fills_present_keys_and_leaves_the_others_at_their_construction_values()
    {
        Collection collection = RecordJson.FromJson<Collection>("{\"devices\": [{\"model\": \"X1\", \"dpi\": 320, \"extra\": true}, {}]}");

        Assert.Equal(2, collection.devices.Length);
        Assert.Equal("X1", collection.devices[0].model);
        Assert.Equal(320, collection.devices[0].dpi);
        Assert.Equal("", collection.devices[1].name);
        Assert.Null(collection.devices[1].model);
    }

    [Fact]
    public void Null_texts_and_lists_read_as_empty()
    {
        Device device = RecordJson.FromJson<Device>("{\"name\": null, \"tags\": null, \"codes\": null}");

        Assert.Equal("", device.name);
        Assert.Empty(device.tags!);
        Assert.Empty(device.codes!);
    }

    /// <summary>
    /// Unlike AssetSerializer with its default options, nothing is skipped here: one value of the
    /// wrong type fails the whole read.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"dpi\": \"high\"}")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void Any_problem_while_reading_throws(string json)
    {
        Assert.Throws<JsonException>(() => RecordJson.FromJson<Device>(json));
    }

    [Fact]
    public void Overwrite_keeps_the_fields_whose_keys_are_absent()
    {
        var device = new Device { name = "Old", dpi = 100 };

        RecordJson.Overwrite("{\"dpi\": 200}", device);

        Assert.Equal("Old", device.name);
        Assert.Equal(200, device.dpi);
    }

    [Fact]
    public void Pretty_output_reads_back_the_same()
    {
        var device = new Device { model = "M", tags = new List<string> { "a" } };

        Device copy = RecordJson.FromJson<Device>(RecordJson.ToJson(device, pretty: true));

        Assert.Equal("M", copy.model);
        Assert.Equal(new[] { "a" }, copy.tags);
    }
}
