/*
 * Converts a store's values to one checksummed byte array and back. Encode builds the body first,
 * because the header needs its hash and length. TryDecode checks magic, length and checksum in
 * that order, and only then parses the entries through BodyReader, whose failure flag stays set
 * once raised. The two methods must agree on field order and widths, so a change to one needs the
 * same change in the other.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Security.Cryptography;

namespace Engine.Preferences;

/// <summary>
/// The preference file: a header (magic "LGPREF01", SHA-256 of the body, body length) and a body
/// (generation, entry count, entries). Texts are stored as UTF-16 code units so that any string,
/// even one with a lone surrogate, comes back unchanged; floats as their bits. Little-endian throughout.
/// </summary>
internal static class PreferenceFileFormat
{
    private static ReadOnlySpan<byte> Magic => "LGPREF01"u8;
    private const int HashSize = 32;
    /// <summary>
    /// 8 + 32 + 4 = 44 bytes: the magic starts at 0, the hash at 8, the length at 40 and the body
    /// at 44.
    /// </summary>
    private const int HeaderSize = 8 + HashSize + 4;

    /// <summary>The file's bytes for one generation of the store.</summary>
    public static byte[] Encode(long generation, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var body = new List<byte>(256);
        AppendInt64(body, generation);
        AppendInt32(body, values.Count);
        foreach (KeyValuePair<string, PreferenceValue> pair in values)
        {
            body.Add((byte)pair.Value.Kind);
            AppendText(body, pair.Key);
            if (pair.Value.Kind == PreferenceKind.Text)
            {
                AppendText(body, pair.Value.Text ?? string.Empty);
            }
            else
            {
                // Int and float entries share this four-byte layout, since Number holds a float's
                // bits; 1.5f is 0x3FC00000 and is written as 00 00 C0 3F.
                AppendInt32(body, pair.Value.Number);
            }
        }
        byte[] bodyBytes = body.ToArray();
        var file = new byte[HeaderSize + bodyBytes.Length];
        Magic.CopyTo(file);
        // The hash covers the body alone; the length field is checked against the file's size when
        // decoding.
        SHA256.HashData(bodyBytes, file.AsSpan(8, HashSize));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8 + HashSize), bodyBytes.Length);
        bodyBytes.CopyTo(file.AsSpan(HeaderSize));
        return file;
    }

    /// <summary>Reads a file's bytes; false with the reason when they are not a whole, intact preference file.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, out long generation, out Dictionary<string, PreferenceValue> values, out string reason)
    {
        generation = 0;
        values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        // The size test must come first, since slicing a shorter file would throw instead of
        // giving a reason.
        if (file.Length < HeaderSize || !file[..8].SequenceEqual(Magic))
        {
            reason = file.Length == 0 ? "it is empty" : "it has no preference header";
            return false;
        }
        int length = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(8 + HashSize, 4));
        // The smallest body is 12 bytes, an 8-byte generation and a 4-byte count, so an empty
        // store makes a 56-byte file.
        if (length < 12 || length != file.Length - HeaderSize)
        {
            reason = "it is truncated or too long";
            return false;
        }
        ReadOnlySpan<byte> body = file[HeaderSize..];
        Span<byte> hash = stackalloc byte[HashSize];
        SHA256.HashData(body, hash);
        if (!hash.SequenceEqual(file.Slice(8, HashSize)))
        {
            reason = "its checksum does not match";
            return false;
        }
        var reader = new BodyReader(body);
        generation = reader.Int64();
        int count = reader.Int32();
        // A failed read ends the loop, so an overlarge count cannot keep it running past the data;
        // a negative count skips it and is rejected below.
        for (int i = 0; i < count && reader.Ok; i++)
        {
            var kind = (PreferenceKind)reader.Byte();
            string key = reader.Text();
            // The kind decides how the next bytes are read. Float bits go straight into the value
            // without a conversion, and an unknown kind fails the whole read.
            PreferenceValue value = kind switch
            {
                PreferenceKind.Int => PreferenceValue.OfInt(reader.Int32()),
                PreferenceKind.Float => new PreferenceValue(PreferenceKind.Float, reader.Int32(), null),
                PreferenceKind.Text => PreferenceValue.OfText(reader.Text()),
                _ => reader.Fail<PreferenceValue>(),
            };
            // A repeated key keeps its last value.
            values[key] = value;
        }
        // Bytes left after the last entry also count as malformed. Clearing drops the entries read
        // before the failure, so the caller gets no partial store.
        if (!reader.Ok || count < 0 || !reader.AtEnd)
        {
            values.Clear();
            reason = "its entries are malformed";
            return false;
        }
        reason = string.Empty;
        return true;
    }

    private static void AppendInt32(List<byte> bytes, int value)
    {
        Span<byte> buffer = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(buffer, value);
        foreach (byte b in buffer)
        {
            bytes.Add(b);
        }
    }

    private static void AppendInt64(List<byte> bytes, long value)
    {
        Span<byte> buffer = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(buffer, value);
        foreach (byte b in buffer)
        {
            bytes.Add(b);
        }
    }

    /// <summary>
    /// The length prefix counts UTF-16 units, not bytes, and each unit goes low byte first: "A"
    /// becomes 01 00 00 00 41 00.
    /// </summary>
    private static void AppendText(List<byte> bytes, string text)
    {
        AppendInt32(bytes, text.Length);
        foreach (char c in text)
        {
            bytes.Add((byte)c);
            bytes.Add((byte)(c >> 8));
        }
    }

    /// <summary>Reads the body with bounds checks; any overrun marks it not <see cref="Ok"/>.</summary>
    private ref struct BodyReader
    {
        private readonly ReadOnlySpan<byte> _body;
        private int _position;

        public BodyReader(ReadOnlySpan<byte> body)
        {
            _body = body;
            _position = 0;
            Ok = true;
        }

        public bool Ok { get; private set; }

        public readonly bool AtEnd => _position == _body.Length;

        public byte Byte() => Take(1) is { Length: 1 } span ? span[0] : (byte)0;

        public int Int32() => Take(4) is { Length: 4 } span ? BinaryPrimitives.ReadInt32LittleEndian(span) : 0;

        public long Int64() => Take(8) is { Length: 8 } span ? BinaryPrimitives.ReadInt64LittleEndian(span) : 0;

        public string Text()
        {
            int length = Int32();
            // Dividing the remaining bytes, rather than doubling the length, avoids integer
            // overflow: with 10 bytes left, a length of 5 passes and 6 fails.
            if (length < 0 || length > (_body.Length - _position) / 2)
            {
                Ok = false;
                return string.Empty;
            }
            ReadOnlySpan<byte> units = Take(length * 2);
            if (!Ok)
            {
                return string.Empty;
            }
            var chars = new char[length];
            for (int i = 0; i < length; i++)
            {
                chars[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(units.Slice(i * 2, 2));
            }
            return new string(chars);
        }

        /// <summary>
        /// Being generic and returning a value lets a failure stand as an arm of a switch
        /// expression.
        /// </summary>
        public T Fail<T>()
        {
            Ok = false;
            return default!;
        }

        /// <summary>
        /// After one failure each later take returns an empty span and leaves the position alone,
        /// so the number readers yield zero and callers can check Ok once at the end.
        /// </summary>
        private ReadOnlySpan<byte> Take(int count)
        {
            if (!Ok || count > _body.Length - _position)
            {
                Ok = false;
                return ReadOnlySpan<byte>.Empty;
            }
            ReadOnlySpan<byte> span = _body.Slice(_position, count);
            _position += count;
            return span;
        }
    }
}
