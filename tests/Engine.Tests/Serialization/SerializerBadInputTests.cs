/*
 * Feeds AssetSerializer JSON that is wrong in one place or unreadable as a whole and checks that
 * the damage stays contained. By default a bad value costs only its own place, with an error line
 * that names the source and the field path, while unreadable text gives null, or false from
 * Populate. With Strict set, such problems throw JsonException instead. LogCapture collects the
 * lines that the tests count.
 */
using System.Collections.Generic;
using System.Text.Json;
using Engine.Logging;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public class SerializerBadInputTests
{
    /// <summary>
    /// Source is the name that the error lines quote, and the table starts empty, so a $ref read
    /// with these options finds nothing.
    /// </summary>
    private static readonly SerializerOptions s_fromFile = new() { Source = "Decks/Test.json", References = new TableReferences() };

    /// <summary>
    /// The rows break one field each by type, range or form: 3000000000 exceeds an int and 1e40 a
    /// float. The text key stands after the bad one, so its value proves that reading went on.
    /// Nested faults are named by path, such as inners[1].count.
    /// </summary>
    [Theory]
    [InlineData("{\"number\": \"abc\", \"text\": \"read\"}", "number")]
    [InlineData("{\"number\": 3000000000, \"text\": \"read\"}", "number")]
    [InlineData("{\"number\": 1.5, \"text\": \"read\"}", "number")]
    [InlineData("{\"ratio\": 1e40, \"text\": \"read\"}", "ratio")]
    [InlineData("{\"flag\": 1, \"text\": \"read\"}", "flag")]
    [InlineData("{\"phase\": \"Flying\", \"text\": \"read\"}", "phase")]
    [InlineData("{\"letter\": \"ab\", \"text\": \"read\"}", "letter")]
    [InlineData("{\"cell\": null, \"text\": \"read\"}", "cell")]
    [InlineData("{\"inner\": {\"count\": true}, \"text\": \"read\"}", "inner.count")]
    [InlineData("{\"v2\": {\"x\": \"left\"}, \"text\": \"read\"}", "v2")]
    [InlineData("{\"color32\": {\"r\": 256}, \"text\": \"read\"}", "color32")]
    [InlineData("{\"numbers\": {\"a\": 1}, \"text\": \"read\"}", "numbers")]
    [InlineData("{\"inners\": [{}, {\"count\": \"x\"}], \"text\": \"read\"}", "inners[1].count")]
    [InlineData("{\"scores\": {\"a\": \"x\"}, \"text\": \"read\"}", "scores[a]")]
    public void A_bad_field_gives_one_error_line_naming_the_file_and_field_and_the_rest_is_read(string json, string field)
    {
        using var log = new LogCapture();
        var defaults = new Sample();

        Sample sample = AssetSerializer.FromJson<Sample>(json, s_fromFile)!;

        string line = Assert.Single(log.MessagesOf(LogLevel.Error));
        Assert.Contains("'Decks/Test.json'", line);
        Assert.Contains($"field '{field}'", line);
        Assert.Equal("read", sample.text);
        Assert.Equal(defaults.number, sample.number);
        Assert.Equal(defaults.ratio, sample.ratio);
        Assert.Equal(defaults.phase, sample.phase);
        Assert.Equal(defaults.v2, sample.v2);
        Assert.Equal(defaults.color32, sample.color32);
    }

    /// <summary>
    /// The bad element becomes 0 and isn't dropped, so 3 stays at index 2.
    /// </summary>
    [Fact]
    public void A_bad_list_element_becomes_the_default_and_keeps_the_positions()
    {
        using var log = new LogCapture();

        Sample sample = AssetSerializer.FromJson<Sample>("{\"numbers\": [1, \"two\", 3]}", s_fromFile)!;

        Assert.Equal(new[] { 1, 0, 3 }, sample.numbers);
        Assert.Contains("field 'numbers[1]'", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    /// <summary>
    /// Nothing is kept here, not even from a complete object that has other text after it.
    /// </summary>
    [Theory]
    [InlineData("{\"number\": ")]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("{\"a\": 1} trailing")]
    public void Unreadable_text_gives_nothing_and_one_error_line_naming_the_file(string json)
    {
        using var log = new LogCapture();

        Sample? sample = AssetSerializer.FromJson<Sample>(json, s_fromFile);

        Assert.Null(sample);
        Assert.Contains("'Decks/Test.json'", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    [Fact]
    public void Populate_from_unreadable_text_changes_nothing()
    {
        using var log = new LogCapture();
        var sample = new Sample { number = 5 };

        // The first text is valid JSON but not an object; the second breaks off after number, and
        // its 6 must not leak into the sample.
        Assert.False(AssetSerializer.Populate("[1, 2]", sample, s_fromFile));
        Assert.False(AssetSerializer.Populate("{\"number\": 6", sample, s_fromFile));

        Assert.Equal(5, sample.number);
        Assert.Equal(2, log.MessagesOf(LogLevel.Error).Count);
    }

    /// <summary>
    /// Two failures give two error lines: main has no $type to say which shape to create, and the
    /// list element names a type that doesn't exist. The list still gets a null in that place.
    /// </summary>
    [Fact]
    public void An_abstract_field_without_a_type_name_keeps_its_value()
    {
        using var log = new LogCapture();

        Drawing drawing = AssetSerializer.FromJson<Drawing>("{\"main\": {\"radius\": 2}, \"shapes\": [{\"$type\": \"No.Such.Type\"}]}", s_fromFile)!;

        Assert.Null(drawing.main);
        Assert.Equal(new Shape?[] { null }, drawing.shapes);
        Assert.Equal(2, log.MessagesOf(LogLevel.Error).Count);
    }

    /// <summary>
    /// Inner is a real type but not a Shape, so the name is refused and main stays null.
    /// </summary>
    [Fact]
    public void A_type_name_that_is_not_of_the_field_type_is_refused()
    {
        using var log = new LogCapture();

        Drawing drawing = AssetSerializer.FromJson<Drawing>($"{{\"main\": {{\"$type\": \"{typeof(Inner).FullName}\"}}}}", s_fromFile)!;

        Assert.Null(drawing.main);
        Assert.Contains("field 'main'", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    /// <summary>
    /// A Note field accepts only a $ref that the table can resolve. The inline body is refused as
    /// well, and its place in the list becomes null.
    /// </summary>
    [Fact]
    public void A_reference_to_a_missing_asset_or_an_inline_asset_keeps_the_default()
    {
        using var log = new LogCapture();

        Holder holder = AssetSerializer.FromJson<Holder>("{\"note\": {\"$ref\": \"Notes/Gone\"}, \"notes\": [{\"body\": \"inline\"}]}", s_fromFile)!;

        Assert.Null(holder.note);
        Assert.Equal(new Note?[] { null }, holder.notes);
        IReadOnlyList<string> errors = log.MessagesOf(LogLevel.Error);
        Assert.Equal(2, errors.Count);
        Assert.Contains("Notes/Gone", errors[0]);
    }

    /// <summary>
    /// A nested object has to be created before it can be filled; without a suitable constructor
    /// the field stays null.
    /// </summary>
    [Fact]
    public void A_nested_record_without_a_parameterless_constructor_is_reported()
    {
        using var log = new LogCapture();

        WithNeedsArgument read = AssetSerializer.FromJson<WithNeedsArgument>("{\"part\": {\"value\": 1}}", s_fromFile)!;

        Assert.Null(read.part);
        Assert.Contains("parameterless constructor", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    /// <summary>
    /// Strict turns the logged line into an exception, for a bad field as well as for text that
    /// breaks off.
    /// </summary>
    [Fact]
    public void Strict_reading_throws_with_the_field_in_the_message()
    {
        var strict = new SerializerOptions { Strict = true, Source = "record" };

        var bad = Assert.Throws<JsonException>(() => AssetSerializer.FromJson<Sample>("{\"inner\": {\"count\": \"x\"}}", strict));
        Assert.Contains("field 'inner.count'", bad.Message);
        Assert.Throws<JsonException>(() => AssetSerializer.FromJson<Sample>("{", strict));
    }
}
