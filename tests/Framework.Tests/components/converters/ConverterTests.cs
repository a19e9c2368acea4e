/*
 * Tests the converter components, which take a value in Convert and raise the result through a
 * stored event. A typical test adds a converter, hooks a Recorder to the event by its field name,
 * converts, and compares the recorded values and often the log lines. Generic converters are
 * exercised through small subclasses nested at the end, which close the type parameters and supply
 * the event to raise. Tests that depend on culture switch it with a CultureScope, which ends with
 * the test.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Application;
using Engine.Drawing;
using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Converters.Components;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Components.Converters;

public class ConverterTests : ComponentTestBase
{
    /// <summary>
    /// Truncation drops the fraction on either side of zero, so -2.7 becomes -2 rather than -3.
    /// Values beyond the int range, such as 3e9 against a maximum of 2147483647, stop at the
    /// nearest limit, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 2)]
    [InlineData(-2.7f, -2)]
    [InlineData(3e9f, int.MaxValue)]
    [InlineData(-3e9f, int.MinValue)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    [InlineData(float.NaN, 0)]
    public void Float_to_int_truncates_toward_zero_within_the_int_range(float value, int expected)
    {
        var converter = Add<FloatToIntConverter>("name");
        var results = new Recorder<int>();
        converter.Stored<IntEvent>("intConverted").AddListener(results.Record);

        converter.Convert(value);

        Assert.Equal(new[] { expected }, results.Values);
        Assert.Equal(new[] { "Info: [CONVERTERS] 'name' => is converting" }, Lines);
    }

    [Fact]
    public void Text_forms_use_the_invariant_culture_whatever_the_device_culture()
    {
        // French writes a decimal comma, so a converter that used the current culture would give
        // 2,5 and fail here.
        using var culture = new CultureScope("fr-FR");

        Assert.Equal("False", Converted(Add<BoolToStringConverter>(), false));
        Assert.Equal("True", Converted(Add<BoolToStringConverter>(), true));
        Assert.Equal("-5", Converted(Add<IntToStringConverter>(), -5));
        Assert.Equal("2.5", Converted(Add<FloatToStringConverter>(), 2.5f));
        Assert.Equal("(1.0, 2.5)", Converted(Add<Vector2ToStringConverter>(), new Vector2(1f, 2.5f)));
        // Components are rounded to one decimal, not cut: -0.12 becomes -0.1 and 2.96 becomes 3.0.
        Assert.Equal("(-0.1, 3.0)", Converted(Add<Vector2ToStringConverter>(), new Vector2(-0.12f, 2.96f)));
        Assert.Equal("French", Converted(Add<SystemLanguageToStringConverter>(), SystemLanguage.French));
        // A number with no named enum member comes out as its digits.
        Assert.Equal("999", Converted(Add<SystemLanguageToStringConverter>(), (SystemLanguage)999));
    }

    /// <summary>
    /// D3 pads with zeros to three digits, N0 groups thousands without decimals, and X writes
    /// hexadecimal, where 255 is FF.
    /// </summary>
    [Theory]
    [InlineData("D3", 7, "007")]
    [InlineData("N0", 1234567, "1,234,567")]
    [InlineData("X", 255, "FF")]
    public void Int_to_text_follows_the_format_pattern(string format, int value, string expected)
    {
        var converter = Add<IntToStringConverter>();
        converter.Format = format;

        Assert.Equal(expected, Converted(converter, value));
    }

    /// <summary>
    /// An empty pattern gives the plain shortest form. F2 fixes two decimals, and 0.# drops a
    /// decimal that would be zero.
    /// </summary>
    [Theory]
    [InlineData("", 0.1f, "0.1")]
    [InlineData("F2", 3.14159f, "3.14")]
    [InlineData("0.#", 2f, "2")]
    public void Float_to_text_follows_the_format_pattern(string format, float value, string expected)
    {
        var converter = Add<FloatToStringConverter>();
        converter.Format = format;

        Assert.Equal(expected, Converted(converter, value));
    }

    [Fact]
    public void Numbers_and_vectors_convert_between_types()
    {
        var toFloat = Add<IntToFloatConverter>();
        var floats = new Recorder<float>();
        toFloat.Stored<FloatEvent>("floatConverted").AddListener(floats.Record);
        var toVector = Add<FloatToVector3Converter>();
        var vectors = new Recorder<Vector3>();
        toVector.Stored<Vector3Event>("vector3Converted").AddListener(vectors.Record);

        // 16777217 is 2^24 + 1, the first positive integer a float cannot hold, so the nearest
        // even neighbour 16777216 is expected.
        toFloat.Convert(16777217);
        toVector.Convert(1.5f);

        Assert.Equal(new[] { 16777216f }, floats.Values);
        // The single float fills all three components.
        Assert.Equal(new[] { new Vector3(1.5f) }, vectors.Values);
    }

    /// <summary>
    /// Surrounding spaces and a leading sign are accepted, and the lowest int value still parses.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("+7", 7)]
    [InlineData("-2147483648", int.MinValue)]
    public void Text_to_int_passes_with_the_value(string text, int expected)
    {
        var converter = Add<StringToIntConverter>("name");
        var values = new Recorder<int>();
        var failed = new Recorder<string>();
        converter.Stored<IntEvent>("intConverted").AddListener(values.Record);
        converter.Stored<StringEvent>("onConversionFail").AddListener(failed.Record);

        converter.Convert(text);

        Assert.Equal(new[] { expected }, values.Values);
        Assert.Equal(0, failed.Count);
        Assert.Equal(new[] { "Info: [CONVERTERS] 'name' => is converting", "Info: [CONVERTERS] 'name' => conversion passed" }, Lines);
    }

    /// <summary>
    /// Rejected are a fraction, empty and null text, 2147483648 (one above the int maximum), a
    /// space between digits, and a hexadecimal prefix.
    /// </summary>
    [Theory]
    [InlineData("4.2")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("2147483648")]
    [InlineData("1 2")]
    [InlineData("0x10")]
    public void Text_to_int_fails_with_the_text(string? text)
    {
        var converter = Add<StringToIntConverter>("name");
        var values = new Recorder<int>();
        var failed = new Recorder<string>();
        converter.Stored<IntEvent>("intConverted").AddListener(values.Record);
        converter.Stored<StringEvent>("onConversionFail").AddListener(failed.Record);

        converter.Convert(text!);

        Assert.Equal(0, values.Count);
        // The failure event carries the input as it came, so a null text is reported as null and
        // not as an empty string.
        Assert.Equal(text, Assert.Single(failed.Values));
        Assert.Equal(new[] { "Info: [CONVERTERS] 'name' => is converting", "Info: [CONVERTERS] 'name' => conversion failed" }, Lines);
    }

    /// <summary>
    /// Title case also lowers the rest of a word, turning wORLD into World. The undefined value 9
    /// leaves the text unchanged, just as Normal does.
    /// </summary>
    [Theory]
    [InlineData(StringCaseConverter.StringCase.Normal, "hello wORLD")]
    [InlineData(StringCaseConverter.StringCase.Lower, "hello world")]
    [InlineData(StringCaseConverter.StringCase.Upper, "HELLO WORLD")]
    [InlineData(StringCaseConverter.StringCase.Title, "Hello World")]
    [InlineData((StringCaseConverter.StringCase)9, "hello wORLD")]
    public void Case_converter_puts_the_text_in_its_case(StringCaseConverter.StringCase textCase, string expected)
    {
        using var culture = new CultureScope("en-GB");
        var converter = Add<StringCaseConverter>();
        converter.Case = textCase;

        Assert.Equal(expected, Converted(converter, "hello wORLD"));
    }

    [Fact]
    public void Case_converter_follows_the_device_culture()
    {
        // Turkish uppercases i to a dotted capital İ, which tells the current culture apart from
        // the invariant one, where the result would be I.
        using var culture = new CultureScope("tr-TR");
        var converter = Add<StringCaseConverter>();
        converter.Case = StringCaseConverter.StringCase.Upper;

        Assert.Equal("İ", Converted(converter, "i"));
    }

    [Fact]
    public void Case_converter_passes_a_missing_text_only_unchanged()
    {
        var converter = Add<StringCaseConverter>("name");
        var results = new Recorder<string>();
        converter.Stored<StringEvent>("stringConverted").AddListener(results.Record);

        // The case has not been set yet, and in this default state null goes straight through to
        // the event.
        converter.Convert(null!);
        Assert.Null(Assert.Single(results.Values));

        converter.Case = StringCaseConverter.StringCase.Lower;
        // Emptied so that the lines compared below come from the second call alone.
        Log.Clear();
        Assert.ThrowsAny<ArgumentException>(() => converter.Convert(null!));
        // Still the single result of the first call: the failed conversion logs its start, then
        // throws before raising anything.
        Assert.Single(results.Values);
        Assert.Equal(new[] { "Info: [CONVERTERS] 'name' => is converting" }, Lines);
    }

    [Fact]
    public void Text_form_of_a_missing_object_is_an_error_and_raises_nothing()
    {
        var converter = Add<RecordToStringConverter>();
        var results = new Recorder<string>();
        converter.Stored<StringEvent>("stringConverted").AddListener(results.Record);

        // A valid record goes first, to show that the listener works and that the later null adds
        // nothing to it.
        converter.Convert(new Record { name = "a" });
        Assert.ThrowsAny<ArgumentException>(() => converter.Convert(null!));

        Assert.Equal(new[] { "record a" }, results.Values);
    }

    [Fact]
    public void Texture_becomes_a_sprite_over_the_whole_texture_named_after_it()
    {
        var converter = Add<Texture2DToSpriteConverter>();
        var sprites = new Recorder<Sprite>();
        converter.Stored<SpriteEvent>("spriteConverted").AddListener(sprites.Record);
        var texture = new Texture(256, 128, "t");

        converter.Convert(texture);
        // The pivot is read at each conversion, so the change affects the second sprite while the
        // first keeps the centre (0.5, 0.5).
        converter.Pivot = new Vector2(0f, 1f);
        converter.Convert(texture);

        Assert.Equal(2, sprites.Count);
        Sprite first = sprites.Values[0];
        Assert.Equal("t", first.Name);
        Assert.Same(texture, first.Texture);
        Assert.Equal(new Rect(0f, 0f, 256f, 128f), first.Rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), first.Pivot);
        Assert.Equal(Sprite.DefaultPixelsPerUnit, first.PixelsPerUnit);
        // Converting the same texture twice must build two sprites; a cached one would carry the
        // wrong pivot.
        Assert.NotSame(first, sprites.Values[1]);
        Assert.Equal(new Vector2(0f, 1f), sprites.Values[1].Pivot);
    }

    [Fact]
    public void Sprite_from_a_missing_texture_is_an_error()
    {
        var converter = Add<Texture2DToSpriteConverter>();
        var sprites = new Recorder<Sprite>();
        converter.Stored<SpriteEvent>("spriteConverted").AddListener(sprites.Record);

        Assert.Throws<ArgumentNullException>(() => converter.Convert(null!));
        // The exception must come before the event, so listeners never receive a sprite without a
        // texture.
        Assert.Equal(0, sprites.Count);
    }

    [Fact]
    public void Json_writer_writes_stored_fields_compact_or_indented()
    {
        var converter = Add<RecordToJsonConverter>();
        var texts = new Recorder<string>();
        converter.Stored<StringEvent>("objectConvertedInJson").AddListener(texts.Record);
        var record = new Record { name = "ab", count = 3 };

        converter.Convert(record);
        // With sets the stored flag and returns the converter, so the same instance and listener
        // now produce the indented form.
        converter.With("prettyPrint", true).Convert(record);

        Assert.Equal("{\"name\":\"ab\",\"count\":3}", texts.Values[0]);
        Assert.Contains('\n', texts.Values[1]);
        // Stripping whitespace from the indented text must give the compact one. This works only
        // because the record's own values contain no whitespace.
        Assert.Equal(texts.Values[0], string.Concat(texts.Values[1].Where(c => !char.IsWhiteSpace(c))));
    }

    [Fact]
    public void Json_reader_passes_with_a_new_record()
    {
        var converter = Add<RecordFromJsonConverter>("name");
        var records = new Recorder<Record>();
        converter.Stored<RecordEvent>("recordConverted").AddListener(records.Record);

        converter.Convert("{\"name\":\"ab\",\"count\":3}");

        Record record = Assert.Single(records.Values);
        Assert.Equal("ab", record.name);
        Assert.Equal(3, record.count);
        Assert.Equal(new[] { "Info: [CONVERTERS] 'name' => is converting", "Info: [CONVERTERS] 'name' => conversion passed" }, Lines);
    }

    /// <summary>
    /// A cut-off object, plain text, a value of the wrong type and null all end in the failure
    /// event with the input text, and no exception reaches the caller.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":")]
    [InlineData("not json")]
    [InlineData("{\"count\":\"three\"}")]
    [InlineData(null)]
    public void Json_reader_fails_with_the_text_on_any_reader_error(string? text)
    {
        var converter = Add<RecordFromJsonConverter>("name");
        var records = new Recorder<Record>();
        var failed = new Recorder<string>();
        converter.Stored<RecordEvent>("recordConverted").AddListener(records.Record);
        converter.Stored<StringEvent>("objectNotConverted").AddListener(failed.Record);

        converter.Convert(text!);

        Assert.Equal(0, records.Count);
        Assert.Equal(text, Assert.Single(failed.Values));
        Assert.Equal(new[] { "Info: [CONVERTERS] 'name' => is converting", "Info: [CONVERTERS] 'name' => conversion failed" }, Lines);
    }

    /// <summary>
    /// The event hands out a deferred sequence, so the selector runs when a listener enumerates it
    /// and runs again on each further pass.
    /// </summary>
    [Fact]
    public void Selection_is_lazy_and_runs_the_selector_on_every_enumeration()
    {
        var converter = Add<LengthSelectConverter>();
        var items = new List<string> { "a", "bb" };
        var enumerated = new List<int[]>();
        converter.Stored<IntsEvent>("lengths").AddListener(sequence =>
        {
            enumerated.Add(sequence.ToArray());
            enumerated.Add(sequence.ToArray());
        });
        IEnumerable<int>? kept = null;
        // This listener only keeps the sequence without enumerating it, so it adds no selector
        // calls during Convert.
        converter.Stored<IntsEvent>("lengths").AddListener(sequence => kept = sequence);

        converter.Convert(items);
        // Two passes by the first listener over two items make 4 calls.
        Assert.Equal(4, converter.Calls);
        Assert.Equal(new[] { new[] { 1, 2 }, new[] { 1, 2 } }, enumerated);

        // The kept sequence still reads the source list, so an item added after Convert shows up.
        // Its three items bring the count from 4 to 7.
        items.Add("ccc");
        Assert.Equal(new[] { 1, 2, 3 }, kept!.ToArray());
        Assert.Equal(7, converter.Calls);
    }

    [Fact]
    public void Enumerable_converter_raises_a_new_one_element_sequence()
    {
        var converter = Add<StringEnumerableConverter>();
        var sequences = new Recorder<IEnumerable<string>>();
        converter.Stored<StringsEvent>("strings").AddListener(sequences.Record);

        converter.Convert("a");
        converter.Convert("a");

        Assert.Equal(new[] { "a" }, sequences.Values[0]);
        // Equal input must still give separate sequence objects, so that listeners do not share
        // one between conversions.
        Assert.NotSame(sequences.Values[0], sequences.Values[1]);
    }

    [Fact]
    public void As_cast_raises_the_value_or_nothing()
    {
        var converter = Add<ObjectAsStringConverter>();
        var results = new Recorder<string>();
        converter.Stored<StringEvent>("cast").AddListener(results.Record);

        converter.Convert("text");
        converter.Convert(42);
        converter.Convert(null!);

        // A failed cast does not suppress the event: both 42 and null raise it with null, which
        // makes three results for three calls.
        Assert.Equal(new string?[] { "text", null, null }, results.Values.ToArray<string?>());
    }

    /// <summary>
    /// The order matters as well as the names. In RecordFromJsonConverter, the inherited
    /// objectNotConverted comes before recordConverted, which the subclass declares itself.
    /// </summary>
    [Theory]
    [InlineData(typeof(IntToStringConverter), new[] { "stringConverted", "format" })]
    [InlineData(typeof(BoolToStringConverter), new[] { "stringConverted" })]
    [InlineData(typeof(FloatToIntConverter), new[] { "intConverted" })]
    [InlineData(typeof(IntToFloatConverter), new[] { "floatConverted" })]
    [InlineData(typeof(FloatToVector3Converter), new[] { "vector3Converted" })]
    [InlineData(typeof(StringCaseConverter), new[] { "case", "stringConverted" })]
    [InlineData(typeof(StringToIntConverter), new[] { "intConverted", "onConversionFail" })]
    [InlineData(typeof(Texture2DToSpriteConverter), new[] { "pivot", "spriteConverted" })]
    [InlineData(typeof(RecordToJsonConverter), new[] { "prettyPrint", "objectConvertedInJson" })]
    [InlineData(typeof(RecordFromJsonConverter), new[] { "objectNotConverted", "recordConverted" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }

    /// <summary>
    /// Runs one conversion and returns its text, failing unless the event is raised exactly once.
    /// The recorder is new on each call, so results from earlier calls on the same converter are
    /// not counted.
    /// </summary>
    private static string Converted<T>(UToStringConverter<T> converter, T value)
    {
        var results = new Recorder<string>();
        converter.Stored<StringEvent>("stringConverted").AddListener(results.Record);
        converter.Convert(value);
        return Assert.Single(results.Values);
    }

    /// <summary>
    /// The same exactly-once check for the case converter. Callers set Case beforehand, as the
    /// result depends on it.
    /// </summary>
    private static string Converted(StringCaseConverter converter, string value)
    {
        var results = new Recorder<string>();
        converter.Stored<StringEvent>("stringConverted").AddListener(results.Record);
        converter.Convert(value);
        return Assert.Single(results.Values);
    }

    /// <summary>
    /// Sample payload for the object and JSON converters. Its field names and their order appear
    /// literally in the expected JSON, and its ToString supplies the text that
    /// RecordToStringConverter must raise.
    /// </summary>
    public sealed class Record
    {
        public string name = "";
        public int count;

        public override string ToString() => "record " + name;
    }

    /// <summary>
    /// Gives the event for records a concrete type, under which the JSON reader stores it and the
    /// tests fetch it.
    /// </summary>
    public sealed class RecordEvent : SceneEvent<Record>
    {
    }

    public sealed class RecordToStringConverter : UToStringConverter<Record>
    {
    }

    public sealed class RecordToJsonConverter : UToJsonConverter<Record>
    {
    }

    public sealed class RecordFromJsonConverter : UFromJsonConverter<Record>
    {
        [Stored] private RecordEvent recordConverted = new();

        /// <summary>
        /// Hands the base converter the event to raise on success; a failure goes through the
        /// inherited objectNotConverted event.
        /// </summary>
        protected override SceneEvent<Record> ObjectConverted => recordConverted;
    }

    public sealed class LengthSelectConverter : USelectConverter<string, int>
    {
        [Stored] private IntsEvent lengths = new();

        /// <summary>
        /// Counts runs of the selector, not calls to Convert, which is how the test can see lazy
        /// and repeated enumeration.
        /// </summary>
        public int Calls { get; private set; }

        /// <summary>
        /// Counting happens inside the returned delegate, so merely reading this property leaves
        /// Calls unchanged.
        /// </summary>
        protected override Func<string, int> Selector => text =>
        {
            Calls++;
            return text.Length;
        };

        protected override SceneEvent<IEnumerable<int>> Selection => lengths;
    }

    public sealed class StringEnumerableConverter : UEnumerableConverter<string>
    {
        [Stored] private StringsEvent strings = new();

        protected override SceneEvent<IEnumerable<string>> ObjectConverted => strings;
    }

    /// <summary>
    /// Casting from object lets the test pass a string, a boxed int and null through the same
    /// Convert method.
    /// </summary>
    public sealed class ObjectAsStringConverter : UAsCastConverter<object, string>
    {
        [Stored] private StringEvent cast = new();

        protected override SceneEvent<string> ObjectConverted => cast;
    }
}
