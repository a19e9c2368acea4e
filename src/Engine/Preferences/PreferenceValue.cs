namespace Engine.Preferences;

/// <summary>The kinds of value a preference holds.</summary>
internal enum PreferenceKind : byte
{
    Int = 1,
    Float = 2,
    Text = 3,
}

/// <summary>One stored preference: an int, a float (kept as its bits) or a text.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Number, string? Text)
{
    public static PreferenceValue OfInt(int value) => new(PreferenceKind.Int, value, null);

    public static PreferenceValue OfFloat(float value) => new(PreferenceKind.Float, System.BitConverter.SingleToInt32Bits(value), null);

    public static PreferenceValue OfText(string value) => new(PreferenceKind.Text, 0, value);

    public float Float => System.BitConverter.Int32BitsToSingle(Number);
}
