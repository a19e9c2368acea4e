/*
 * Turns single values into JSON tokens and back, with a mismatch reported as false and a reason,
 * to which the caller adds the place where it happened. TryWrite chooses the token by the runtime
 * type of the boxed value, while TryRead is led by the type the caller asks for and hands real
 * numbers, whole numbers and enums to their own helpers. Callers test IsScalar first, because
 * TryRead treats a type it does not single out as a whole number. The class holds no mutable
 * state, so its calls need no order.
 */
using System;
using System.Globalization;
using System.Text.Json;

namespace Engine.Serialization;

/// <summary>Writes and reads the single values of stored data: bools, numbers, texts, characters and enums.</summary>
internal static class JsonScalars
{
    /// <summary>
    /// These three texts are both written and matched as case labels when reading, so changing one
    /// makes data already stored with it unreadable.
    /// </summary>
    private const string NaNText = "NaN";
    private const string InfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    /// <summary>True for the types written as one JSON value.</summary>
    public static bool IsScalar(Type type) =>
        type.IsPrimitive && type != typeof(IntPtr) && type != typeof(UIntPtr)
        || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    /// <summary>Writes a scalar; false when the value is not one.</summary>
    public static bool TryWrite(Utf8JsonWriter writer, object value)
    {
        // The cases match the boxed runtime type exactly, so a boxed enum reaches the Enum case
        // and not the one for its underlying integer. A null matches no case and gives false with
        // nothing written.
        switch (value)
        {
            case string s: writer.WriteStringValue(s); return true;
            case bool b: writer.WriteBooleanValue(b); return true;
            // A flags combination is written as "A, B" and a value without a name as its digits,
            // such as "7"; Enum.TryParse in TryReadEnum takes both forms back.
            case Enum e: writer.WriteStringValue(e.ToString()); return true;
            case char c: writer.WriteStringValue(c.ToString()); return true;
            case float f: WriteFloat(writer, f); return true;
            case double d: WriteDouble(writer, d); return true;
            case int i: writer.WriteNumberValue(i); return true;
            case long l: writer.WriteNumberValue(l); return true;
            case uint ui: writer.WriteNumberValue(ui); return true;
            case ulong ul: writer.WriteNumberValue(ul); return true;
            case short sh: writer.WriteNumberValue(sh); return true;
            case ushort us: writer.WriteNumberValue(us); return true;
            case byte by: writer.WriteNumberValue(by); return true;
            case sbyte sb: writer.WriteNumberValue(sb); return true;
            case decimal m: writer.WriteNumberValue(m); return true;
            default: return false;
        }
    }

    /// <summary>Writes a float in its shortest round-trip form; NaN and the infinities as texts.</summary>
    public static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        // JSON has no number for NaN or the infinities and WriteNumberValue throws on them, so
        // they must not reach it.
        if (float.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            // NaN has to be tested first: NaN > 0 is false, so it would otherwise be written as
            // -Infinity.
            writer.WriteStringValue(float.IsNaN(value) ? NaNText : value > 0 ? InfinityText : NegativeInfinityText);
        }
    }

    /// <summary>Writes a double in its shortest round-trip form; NaN and the infinities as texts.</summary>
    public static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        // Floats have their own method because widening one to a double lengthens its text: 0.1f
        // would come out as 0.10000000149011612.
        if (double.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            writer.WriteStringValue(double.IsNaN(value) ? NaNText : value > 0 ? InfinityText : NegativeInfinityText);
        }
    }

    /// <summary>Reads a scalar of <paramref name="type"/>; on failure <paramref name="error"/> says why.</summary>
    public static bool TryRead(JsonElement element, Type type, out object? value, out string? error)
    {
        value = null;
        error = null;
        if (type == typeof(string))
        {
            if (element.ValueKind == JsonValueKind.String)
            {
                value = element.GetString();
                return true;
            }
            // A JSON null also fails here; StoredDataReader settles nulls before it asks for a
            // scalar.
            return Fail("a text", element, out error);
        }
        if (type == typeof(bool))
        {
            if (element.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                value = element.GetBoolean();
                return true;
            }
            return Fail("true or false", element, out error);
        }
        // Enums must be caught before the whole numbers: Type.GetTypeCode gives an enum's
        // underlying type, so TryReadInteger would return a boxed integer instead of the enum.
        if (type.IsEnum)
        {
            return TryReadEnum(element, type, out value, out error);
        }
        if (type == typeof(char))
        {
            // One character means one UTF-16 unit, so an empty text fails, and so does an emoji
            // stored as a surrogate pair, whose length is 2.
            if (element.ValueKind == JsonValueKind.String && element.GetString() is { Length: 1 } one)
            {
                value = one[0];
                return true;
            }
            return Fail("a text of one character", element, out error);
        }
        if (type == typeof(float))
        {
            bool ok = TryReadReal(element, e => e.TryGetSingle(out float f) ? f : null, out float single, out error);
            // After a failure this is a boxed zero, not null, so callers must go by the result and
            // not by the value.
            value = single;
            return ok;
        }
        if (type == typeof(double))
        {
            bool ok = TryReadReal(element, e => e.TryGetDouble(out double d) ? d : null, out double real, out error);
            value = real;
            return ok;
        }
        return TryReadInteger(element, type, out value, out error);
    }

    /// <summary>
    /// Shared by float and double; the parse delegate hides their differently typed TryGet methods
    /// and gives null when the number can't be parsed.
    /// </summary>
    private static bool TryReadReal<T>(JsonElement element, Func<JsonElement, T?> parse, out T value, out string? error)
        where T : struct, System.Numerics.IFloatingPointIeee754<T>
    {
        error = null;
        value = default;
        if (element.ValueKind == JsonValueKind.Number)
        {
            T? parsed = parse(element);
            // Parsing can succeed with an infinity when a number is too large: 1e39 read as a
            // float does so and is refused here as out of range. An infinity is accepted only from
            // its text form.
            if (parsed is { } number && T.IsFinite(number))
            {
                value = number;
                return true;
            }
            error = $"{element.GetRawText()} is out of the range of a {typeof(T).Name}";
            return false;
        }
        if (element.ValueKind == JsonValueKind.String)
        {
            // The match is exact, so a quoted number such as "1.5" falls through to the failure
            // below.
            switch (element.GetString())
            {
                case NaNText: value = T.NaN; return true;
                case InfinityText: value = T.PositiveInfinity; return true;
                case NegativeInfinityText: value = T.NegativeInfinity; return true;
            }
        }
        return Fail("a number", element, out error);
    }

    private static bool TryReadInteger(JsonElement element, Type type, out object? value, out string? error)
    {
        value = null;
        error = null;
        if (element.ValueKind != JsonValueKind.Number)
        {
            return Fail("a whole number", element, out error);
        }
        // Each TryGet method refuses fractions (except for decimal) and values outside its range:
        // 300 asked for as a byte gives "300 is not a Byte". Arguments are evaluated left to
        // right, so the out variable is set before Box receives it.
        bool ok = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => Box(element.TryGetInt32(out int i), i, out value),
            TypeCode.Int64 => Box(element.TryGetInt64(out long l), l, out value),
            TypeCode.UInt32 => Box(element.TryGetUInt32(out uint ui), ui, out value),
            TypeCode.UInt64 => Box(element.TryGetUInt64(out ulong ul), ul, out value),
            TypeCode.Int16 => Box(element.TryGetInt16(out short s), s, out value),
            TypeCode.UInt16 => Box(element.TryGetUInt16(out ushort us), us, out value),
            TypeCode.Byte => Box(element.TryGetByte(out byte b), b, out value),
            TypeCode.SByte => Box(element.TryGetSByte(out sbyte sb), sb, out value),
            TypeCode.Decimal => Box(element.TryGetDecimal(out decimal m), m, out value),
            _ => false,
        };
        if (!ok)
        {
            error = $"{element.GetRawText()} is not a {type.Name}";
        }
        return ok;
    }

    private static bool TryReadEnum(JsonElement element, Type type, out object? value, out string? error)
    {
        error = null;
        value = null;
        if (element.ValueKind == JsonValueKind.String)
        {
            string text = element.GetString() ?? string.Empty;
            // Enum.TryParse ignores surrounding spaces, so the length comparison is what refuses "
            // Red". Names are case-sensitive.
            if (text.Trim().Length == text.Length && Enum.TryParse(type, text, ignoreCase: false, out value))
            {
                return true;
            }
            error = $"\"{text}\" is not a value of {type.Name}";
            return false;
        }
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out long number))
        {
            // Enum.ToObject does not check for a matching member, so 7 is accepted even when no
            // name stands for it. A fraction never gets here, because TryGetInt64 refuses it.
            value = Enum.ToObject(type, number);
            return true;
        }
        return Fail($"a name of {type.Name}", element, out error);
    }

    /// <summary>
    /// Gives null instead of a boxed zero when the read failed.
    /// </summary>
    private static bool Box<T>(bool ok, T read, out object? value)
    {
        value = ok ? read : null;
        return ok;
    }

    /// <summary>
    /// The result is false in every case, so a reader can set its error and leave in one return
    /// statement.
    /// </summary>
    private static bool Fail(string expected, JsonElement element, out string error)
    {
        error = $"expected {expected}, found {Describe(element)}";
        return false;
    }

    /// <summary>A short description of a JSON value for problem lines.</summary>
    public static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "the text \"" + Shorten(element.GetString() ?? string.Empty) + "\"",
        JsonValueKind.Number => "the number " + Shorten(element.GetRawText()),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };

    /// <summary>
    /// Keeps long stored texts from flooding a problem line: 41 characters become the first 40 plus
    /// "...", while 40 stay whole.
    /// </summary>
    private static string Shorten(string text) =>
        text.Length <= 40 ? text : string.Concat(text.AsSpan(0, 40), "...");

    /// <summary>Invariant text of a number, for dictionary keys.</summary>
    public static string Invariant(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);
}
