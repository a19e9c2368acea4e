/*
 * Checks that AssetSerializer turns objects into JSON and back without loss, and that the text has
 * the agreed layout. Many tests write an object, read the text into a new one and compare; others
 * inspect the raw JSON through Parse, or feed in hand-written text to see how gaps and extras are
 * treated. FilledSample supplies the object for both the full round trip and the layout test.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Text.Json;
using Engine.Logging;
using Engine.Maths;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public class AssetSerializerTests
{
    /// <summary>
    /// RootElement can be read only while its document is undisposed, so the document is left open
    /// for the caller.
    /// </summary>
    private static JsonElement Parse(string json) => JsonDocument.Parse(json).RootElement;

    /// <summary>
    /// Text, phase, numbers and inner differ from what the constructor sets, so a skipped field
    /// shows up as a difference. long.MaxValue is beyond what a double holds exactly, so it exposes
    /// a detour through floating point.
    /// </summary>
    private static Sample FilledSample()
    {
        var sample = new Sample
        {
            number = -12,
            ratio = 0.1f,
            precise = 1.0 / 3.0,
            flag = true,
            text = "line\nbreak \"quoted\" été ñ 字",
            letter = 'Ñ',
            big = long.MaxValue,
            maybe = 5,
            phase = Phase.Ended,
            v2 = new Vector2(1, 2),
            v3 = new Vector3(1, 2, 3),
            v4 = new Vector4(1, 2, 3, 4),
            rotation = new Quaternion(0.1f, 0.2f, 0.3f, 0.4f),
            color = new Color(0.25f, 0.5f, 0.75f, 1f),
            color32 = new Color32(10, 20, 30, 255),
            numbers = new List<int> { 4, 5, 6 },
            words = new[] { "a", "b" },
            inner = new Inner { count = 9, label = "deep" },
            cell = new Cell { row = 2, column = 3 },
            inners = new List<Inner> { new() { count = 1 }, new() { count = 2 } },
            scores = new Dictionary<string, int> { ["x"] = 1, ["y"] = 2 },
            @params = 42,
            Secret = 11,
            Title = "named",
        };
        return sample;
    }

    [Fact]
    public void Stored_fields_survive_a_write_and_a_read()
    {
        Sample source = FilledSample();

        Sample copy = AssetSerializer.FromJson<Sample>(AssetSerializer.ToJson(source))!;

        Assert.Equal(source.number, copy.number);
        Assert.Equal(source.ratio, copy.ratio);
        Assert.Equal(source.precise, copy.precise);
        Assert.True(copy.flag);
        Assert.Equal(source.text, copy.text);
        Assert.Equal('Ñ', copy.letter);
        Assert.Equal(long.MaxValue, copy.big);
        Assert.Equal(5, copy.maybe);
        Assert.Equal(Phase.Ended, copy.phase);
        Assert.Equal(source.v2, copy.v2);
        Assert.Equal(source.v3, copy.v3);
        Assert.Equal(source.v4, copy.v4);
        Assert.Equal(source.rotation, copy.rotation);
        Assert.Equal(source.color, copy.color);
        Assert.Equal(source.color32, copy.color32);
        Assert.Equal(source.numbers, copy.numbers);
        Assert.Equal(source.words, copy.words);
        Assert.Equal(9, copy.inner!.count);
        Assert.Equal("deep", copy.inner.label);
        Assert.Equal(source.cell, copy.cell);
        Assert.Equal(new[] { 1, 2 }, copy.inners.Select(i => i.count));
        Assert.Equal(source.scores, copy.scores);
        Assert.Equal(42, copy.@params);
        Assert.Equal(11, copy.Secret);
        Assert.Equal("named", copy.Title);
    }

    /// <summary>
    /// Looks at the keys and value kinds themselves, which a round trip can't check because writer
    /// and reader could share the same mistake.
    /// </summary>
    [Fact]
    public void Written_form_uses_stored_names_and_the_agreed_value_forms()
    {
        JsonElement json = Parse(AssetSerializer.ToJson(FilledSample()));

        Assert.Equal("Ended", json.GetProperty("phase").GetString());
        Assert.Equal(2f, json.GetProperty("v2").GetProperty("y").GetSingle());
        Assert.Equal(4f, json.GetProperty("v4").GetProperty("w").GetSingle());
        Assert.Equal(0.4f, json.GetProperty("rotation").GetProperty("w").GetSingle());
        Assert.Equal(0.75f, json.GetProperty("color").GetProperty("b").GetSingle());
        Assert.Equal(30, json.GetProperty("color32").GetProperty("b").GetInt32());
        Assert.Equal(JsonValueKind.Array, json.GetProperty("numbers").ValueKind);
        Assert.Equal(JsonValueKind.Array, json.GetProperty("words").ValueKind);
        Assert.Equal("Ñ", json.GetProperty("letter").GetString());
        Assert.Equal(42, json.GetProperty("params").GetInt32());
        Assert.Equal(11, json.GetProperty("_secret").GetInt32());
        Assert.Equal("named", json.GetProperty("Title").GetString());
        Assert.Equal(1, json.GetProperty("scores").GetProperty("x").GetInt32());
        // These must not reach the root object: $type is for values of a derived type and name for
        // platform objects, as other tests here show.
        foreach (string absent in new[] { "_hidden", "skipped", "fixedValue", "callback", "$type", "name" })
        {
            Assert.False(json.TryGetProperty(absent, out _), absent);
        }
    }

    /// <summary>
    /// Accented letters stay as they are, while quotes, control characters and backslashes need
    /// escaping to keep the JSON valid; the read-back proves that none is lost.
    /// </summary>
    [Fact]
    public void Texts_are_written_readably_and_keep_every_character()
    {
        string json = AssetSerializer.ToJson(new Inner { label = "été \"q\"\n\t\\ 字" });

        Assert.Contains("été", json);
        Assert.Equal("été \"q\"\n\t\\ 字", AssetSerializer.FromJson<Inner>(json)!.label);
    }

    /// <summary>
    /// NaN and the infinities are written as strings because JSON has no numbers for them. The
    /// other rows pin the shortest digits that give the same float again, such as 0.33333334 for a
    /// third, and the sign of negative zero.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    [InlineData(-0f, "-0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    [InlineData(float.Epsilon, "1E-45")]
    [InlineData(1f / 3f, "0.33333334")]
    public void Floats_are_written_shortest_and_read_back_bit_for_bit(float value, string written)
    {
        string json = AssetSerializer.ToJson(new Sample { ratio = value });

        // The closing comma ends the match, so 0.1 can't be satisfied by a longer number such as
        // 0.10000000149.
        Assert.Contains("\"ratio\":" + written + ",", json);
        float read = AssetSerializer.FromJson<Sample>(json)!.ratio;
        // Bits are compared because -0 equals 0 by value, which would hide a lost sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    /// <summary>
    /// Keys are matched by case, so Number with 99 doesn't touch number, which stays 1. The unknown
    /// key is skipped with everything nested in it, and nothing is logged.
    /// </summary>
    [Fact]
    public void Missing_keys_keep_constructor_values_and_unknown_keys_are_ignored()
    {
        using var log = new LogCapture();

        Sample sample = AssetSerializer.FromJson<Sample>("{\"number\": 1, \"nobody\": {\"deep\": [1, 2]}, \"Number\": 99}")!;

        Assert.Equal(1, sample.number);
        Assert.Equal("hello", sample.text);
        Assert.Equal(Phase.Moved, sample.phase);
        Assert.Equal(new[] { 1 }, sample.numbers);
        Assert.Equal(3, sample.inner!.count);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Comments_and_trailing_commas_are_accepted()
    {
        Sample sample = AssetSerializer.FromJson<Sample>("{ // count\n \"number\": 2, \"numbers\": [1, 2,], }")!;

        Assert.Equal(2, sample.number);
        Assert.Equal(new[] { 1, 2 }, sample.numbers);
    }

    /// <summary>
    /// The 40 in storedCopy comes from a value of 4, so the store hook ran before the fields were
    /// written. On the way back the load hook saw 4, so value had already been read.
    /// </summary>
    [Fact]
    public void Store_hook_runs_before_writing_and_load_hook_after_reading()
    {
        var hooked = new Hooked { value = 4 };

        string json = AssetSerializer.ToJson(hooked);
        Hooked loaded = AssetSerializer.FromJson<Hooked>(json)!;

        Assert.Equal(1, hooked.beforeStoreCalls);
        Assert.Equal(40, Parse(json).GetProperty("storedCopy").GetInt32());
        Assert.Equal(1, loaded.afterLoadCalls);
        Assert.Equal(4, loaded.loadedValueSeenByHook);
    }

    /// <summary>
    /// A collection with hooks isn't written entry by entry: its stored fields, keys and values,
    /// are written as two parallel lists, and the entries are back after loading.
    /// </summary>
    [Fact]
    public void Hooked_collection_is_written_as_an_object_of_its_stored_fields()
    {
        var holder = new PairHolder();
        holder.pairs["a"] = 1;
        holder.pairs["b"] = 2;

        string json = AssetSerializer.ToJson(holder);
        PairHolder loaded = AssetSerializer.FromJson<PairHolder>(json)!;

        JsonElement pairs = Parse(json).GetProperty("pairs");
        Assert.Equal(JsonValueKind.Object, pairs.ValueKind);
        Assert.Equal(new[] { "a", "b" }, pairs.GetProperty("keys").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal(new[] { 1, 2 }, pairs.GetProperty("values").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(2, loaded.pairs.Count);
        Assert.Equal(2, loaded.pairs["b"]);
    }

    [Fact]
    public void A_list_class_without_hooks_is_a_json_array()
    {
        // The inner braces add to the list that Ranking already holds; they don't assign a new
        // one.
        var ranking = new Ranking { scores = { 3, 1 } };

        string json = AssetSerializer.ToJson(ranking);
        Ranking loaded = AssetSerializer.FromJson<Ranking>(json)!;

        Assert.Equal("{\"scores\":[3,1]}", json);
        Assert.IsType<Scores>(loaded.scores);
        Assert.Equal(new[] { 3, 1 }, loaded.scores);
    }

    /// <summary>
    /// The shapes sit in places declared with a more general type, so $type has to name the class
    /// for the reader to create. The same holds for list elements.
    /// </summary>
    [Fact]
    public void A_value_of_a_derived_type_carries_its_type_name()
    {
        var drawing = new Drawing { main = new Circle { radius = 2, tag = "c" }, shapes = { new Square { side = 3 }, new Circle() } };

        string json = AssetSerializer.ToJson(drawing);
        Drawing loaded = AssetSerializer.FromJson<Drawing>(json)!;

        Assert.Equal(typeof(Circle).FullName, Parse(json).GetProperty("main").GetProperty("$type").GetString());
        Circle main = Assert.IsType<Circle>(loaded.main);
        Assert.Equal(2, main.radius);
        Assert.Equal("c", main.tag);
        Assert.IsType<Square>(loaded.shapes[0]);
        Assert.IsType<Circle>(loaded.shapes[1]);
    }

    /// <summary>
    /// An object in the table is written as its path alone, and reading looks the path up, which
    /// gives the same instance and not a copy. The second note has no path, so it becomes null but
    /// still takes its place.
    /// </summary>
    [Fact]
    public void References_are_written_by_path_and_resolved_on_read()
    {
        var references = new TableReferences();
        var known = new Note { body = "known" };
        references.ByPath["Notes/Known"] = known;
        var options = new SerializerOptions { References = references };
        var holder = new Holder { note = known, notes = { known, new Note() } };

        string json = AssetSerializer.ToJson(holder, options);
        Holder loaded = AssetSerializer.FromJson<Holder>(json, options)!;

        Assert.Equal("{\"note\":{\"$ref\":\"Notes/Known\"},\"notes\":[{\"$ref\":\"Notes/Known\"},null]}", json);
        Assert.Same(known, loaded.note);
        Assert.Same(known, loaded.notes[0]);
        Assert.Null(loaded.notes[1]);
    }

    /// <summary>
    /// The root is written by its fields even though the reference table is empty; a nested note
    /// without a path would become null, as in the test above.
    /// </summary>
    [Fact]
    public void A_platform_object_written_by_its_fields_carries_its_name()
    {
        var note = new Note { Name = "Reminder", body = "b" };

        string json = AssetSerializer.ToJson(note, new SerializerOptions { References = new TableReferences() });
        Note loaded = AssetSerializer.FromJson<Note>(json)!;

        Assert.StartsWith("{\"name\":\"Reminder\"", json);
        Assert.Equal("Reminder", loaded.Name);
        Assert.Equal("b", loaded.body);
    }

    /// <summary>
    /// Merges into the existing object: inner is filled in place, so the earlier reference to it
    /// sees count 8, and its label, absent from the text, is untouched.
    /// </summary>
    [Fact]
    public void Populate_overwrites_only_the_keys_present_and_keeps_nested_instances()
    {
        var sample = new Sample { number = 5, text = "kept" };
        Inner inner = sample.inner!;

        bool done = AssetSerializer.Populate("{\"number\": 6, \"inner\": {\"count\": 8}}", sample);

        Assert.True(done);
        Assert.Equal(6, sample.number);
        Assert.Equal("kept", sample.text);
        Assert.Same(inner, sample.inner);
        Assert.Equal(8, inner.count);
        Assert.Equal("inner", inner.label);
    }

    [Fact]
    public void A_component_shape_writes_a_rectangle_as_x_y_width_height()
    {
        ComponentShape.Register(typeof(Box), "x", "y", "width", "height");

        string json = AssetSerializer.ToJson(new Framed { box = new Box(1, 2, 3, 4.5f) });
        // Only x and height are given, so y and width stay 2 and 3 from the box a new Framed
        // starts with.
        Framed loaded = AssetSerializer.FromJson<Framed>("{\"box\": {\"x\": 5, \"height\": 8}}")!;

        Assert.Equal("{\"box\":{\"x\":1,\"y\":2,\"width\":3,\"height\":4.5}}", json);
        Assert.Equal((5f, 2f, 3f, 8f), (loaded.box.X, loaded.box.Y, loaded.box.Width, loaded.box.Height));
    }

    /// <summary>
    /// The chain runs from a to b and back to a. Following it again would never end, so the second
    /// visit is written as null and reported under its path, next.next.
    /// </summary>
    [Fact]
    public void An_object_that_contains_itself_is_cut_with_an_error_line()
    {
        using var log = new LogCapture();
        var node = new Node { id = "a" };
        node.next = new Node { id = "b", next = node };

        string json = AssetSerializer.ToJson(node);

        Assert.Equal("{\"id\":\"a\",\"next\":{\"id\":\"b\",\"next\":null}}", json);
        Assert.Contains("next.next", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    [Fact]
    public void Pretty_output_is_indented_and_reads_back()
    {
        string json = AssetSerializer.ToJson(new Inner { count = 2 }, pretty: true);

        // Line breaks may follow the platform, so they are unified before comparing.
        Assert.Equal("{\n  \"count\": 2,\n  \"label\": \"inner\"\n}", json.Replace("\r\n", "\n"));
        Assert.Equal(2, AssetSerializer.FromJson<Inner>(json)!.count);
    }
}
