/*
 * Supplies the data types that serialization tests store, load and compare, from plain fields with
 * known defaults to inheritance, self-referencing chains and asset references. Two types use hooks
 * that run around storing and loading, and keep a second form of their data in stored fields. A
 * path table stands beside them and turns asset references into strings and back, so references
 * can be tested in memory. Most defaults are not zero or null, so a test can tell a value that was
 * kept from one that was reset.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public enum Phase { Began, Moved, Ended }

public sealed class Inner
{
    public int count = 3;
    public string label = "inner";
}

public struct Cell
{
    public int row;
    public int column;
}

public sealed class Sample
{
    public int number = 7;
    public float ratio = 0.5f;
    public double precise;
    public bool flag;
    public string? text = "hello";
    public char letter = 'a';
    public long big;
    public int? maybe;
    public Phase phase = Phase.Moved;
    public Vector2 v2;
    public Vector3 v3;
    public Vector4 v4;
    public Quaternion rotation = Quaternion.Identity;
    public Color color = Color.White;
    public Color32 color32 = new(1, 2, 3, 4);
    public List<int> numbers = new() { 1 };
    public string[] words = Array.Empty<string>();
    public Inner? inner = new();
    public Cell cell;
    public List<Inner> inners = new();
    public Dictionary<string, int> scores = new();
    /// <summary>
    /// The @ only lets a C# keyword serve as an identifier. The field's real name is "params", and
    /// that is the name StoredFieldsTests passes.
    /// </summary>
    public int @params;
    /// <summary>
    /// This field is private, so it is stored only because of the attribute. _hidden below is the
    /// same case without the attribute and is refused by name.
    /// </summary>
    [Stored] private int _secret = 1;
    private int _hidden = 2;
    [NotStored] public int skipped = 3;
    public readonly int fixedValue = 4;
    public Action? callback;

    /// <summary>
    /// The field: target puts the attribute on the generated backing field, not on the property.
    /// StoredFieldsTests reaches it as "Title", not by the backing field's generated name.
    /// </summary>
    [field: Stored] public string Title { get; set; } = "title";

    public int Secret { get => _secret; set => _secret = value; }
    public int Hidden { get => _hidden; set => _hidden = value; }
}

public abstract class Shape
{
    public string tag = "";
}

public sealed class Circle : Shape
{
    public float radius = 1f;
}

public sealed class Square : Shape
{
    public float side = 1f;
}

public sealed class Drawing
{
    /// <summary>
    /// The declared type is abstract, so a value here must be a Circle or a Square. The declared
    /// type alone is not enough to create it again.
    /// </summary>
    public Shape? main;
    public List<Shape> shapes = new();
}

/// <summary>Counts its hooks; the store hook fills a stored field, the load hook reads one.</summary>
public sealed class Hooked : ISerializationHooks
{
    public int value;
    public int storedCopy;
    /// <summary>
    /// Starts at -1 so that a test can tell a hook that never ran from one that saw a loaded 0.
    /// </summary>
    [NotStored] public int loadedValueSeenByHook = -1;
    [NotStored] public int beforeStoreCalls;
    [NotStored] public int afterLoadCalls;

    public void OnBeforeStore()
    {
        beforeStoreCalls++;
        // The copy is right only if this hook runs before the fields are read: a value of 4 must
        // already have become 40 by then.
        storedCopy = value * 10;
    }

    public void OnAfterLoad()
    {
        afterLoadCalls++;
        loadedValueSeenByHook = value;
    }
}

/// <summary>A dictionary stored as two parallel lists through the hooks.</summary>
public sealed class PairDictionary : Dictionary<string, int>, ISerializationHooks
{
    [Stored] private List<string> keys = new();
    [Stored] private List<int> values = new();

    public void OnBeforeStore()
    {
        // The lists still hold the pairs of the previous store or load, so without clearing them a
        // second store would write each pair twice.
        keys.Clear();
        values.Clear();
        foreach (KeyValuePair<string, int> pair in this)
        {
            keys.Add(pair.Key);
            values.Add(pair.Value);
        }
    }

    public void OnAfterLoad()
    {
        // Makes a load replace the contents; entries that were present before would otherwise be
        // merged with the loaded ones.
        Clear();
        // Stops at the shorter list, so three keys with two values give two pairs and no index
        // error.
        for (int i = 0; i < Math.Min(keys.Count, values.Count); i++)
        {
            // The indexer lets a repeated key keep its last value, where Add would throw.
            this[keys[i]] = values[i];
        }
    }
}

public sealed class PairHolder
{
    public PairDictionary pairs = new();
}

public sealed class Node
{
    public string id = "";
    /// <summary>
    /// May point back to an earlier node or to the node itself, so code that follows it needs its
    /// own way to stop.
    /// </summary>
    public Node? next;
}

public sealed class Note : DataAsset
{
    public string body = "";
    public Note? seeAlso;
}

public sealed class Holder
{
    public Note? note;
    public List<Note?> notes = new();
}

public readonly struct Box
{
    public Box(float x, float y, float width, float height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    /// <summary>
    /// The values sit in read-only backing fields that only the constructor sets; the struct has no
    /// public field to write to.
    /// </summary>
    public float X { get; }
    public float Y { get; }
    public float Width { get; }
    public float Height { get; }
}

public sealed class Framed
{
    public Box box = new(1, 2, 3, 4);
}

public sealed class NeedsArgument
{
    /// <summary>
    /// Declaring this constructor removes the implicit parameterless one, so the type cannot be
    /// created without an argument.
    /// </summary>
    public NeedsArgument(int value) => this.value = value;

    public int value;
}

public sealed class WithNeedsArgument
{
    public NeedsArgument? part;
}

/// <summary>References by a path table, for tests that do not touch the file system.</summary>
public sealed class TableReferences : IReferenceResolver
{
    public Dictionary<string, object> ByPath { get; } = new();

    public bool IsReference(Type type) => typeof(Engine.Objects.PlatformObject).IsAssignableFrom(type);

    /// <summary>
    /// Searches by identity, not equality, so an equal but separate object has no path. An object
    /// listed under two paths gives the first one met.
    /// </summary>
    public string? PathOf(object reference)
    {
        foreach (KeyValuePair<string, object> pair in ByPath)
        {
            if (ReferenceEquals(pair.Value, reference))
            {
                return pair.Key;
            }
        }
        return null;
    }

    /// <summary>
    /// An unknown path and an object of the wrong type both give null, so a caller cannot tell the
    /// two apart.
    /// </summary>
    public object? Resolve(string path, Type type) => ByPath.TryGetValue(path, out object? value) && type.IsInstanceOfType(value) ? value : null;
}

/// <summary>
/// Is a List&lt;int&gt; by inheritance only, so a check for exactly List&lt;&gt; would not match
/// it.
/// </summary>
public sealed class Scores : List<int>
{
}

public sealed class Ranking
{
    public Scores scores = new();
}
