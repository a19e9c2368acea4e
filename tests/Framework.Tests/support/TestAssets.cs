/*
 * Sets and reads stored fields by name, so tests can wire objects without public setters, and
 * makes small sprites.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Serialization;

namespace Framework.Tests.Support;

/// <summary>Builds assets as scene data would: stored fields set by their stored names.</summary>
public static class TestAssets
{
    /// <summary>
    /// Returns the same target, so calls can be chained.
    /// </summary>
    public static T With<T>(this T target, string storedName, object? value)
        where T : class
    {
        StoredFields.SetValue(target, storedName, value);
        return target;
    }

    /// <summary>
    /// Throws with the field name when the value is null, which beats a later null error.
    /// </summary>
    public static T Stored<T>(this object target, string storedName) =>
        StoredFields.GetValue<T>(target, storedName) ?? throw new System.InvalidOperationException(storedName + " is not set");

    public static Sprite Sprite(string name = "sprite") =>
        new(new Texture(1, 1, name), new Rect(0f, 0f, 1f, 1f), new Vector2(0.5f, 0.5f), name: name);
}
