/*
 * Exercises the list wrapper used as a dictionary value, through its typed interface, its untyped
 * IList interface and the serializer. Words closes the generic list over string, and WordTable
 * nests it in a dictionary to check the stored shape.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Core.Dictionaries.Models;
using Xunit;

namespace Framework.Tests.Core.Dictionaries;

public class SerializedListTests
{
    private sealed class Words : SerializedList<string>
    {
    }

    private sealed class WordTable : SerializedDictionary<string, Words>
    {
    }

    [Fact]
    public void Typed_operations_forward_to_the_stored_list()
    {
        var words = new Words { "a", "b" };

        // Step by step: a x b after the insert, a x b c a after the range, x b c a once the first
        // a is removed, b c a after RemoveAt, then b2 c a.
        words.Insert(1, "x");
        words.AddRange(new[] { "c", "a" });
        bool removed = words.Remove("a");
        words.RemoveAt(0);
        words[0] = "b2";
        var copy = new string[5];
        words.CopyTo(copy, 1);

        Assert.True(removed);
        Assert.Equal(new[] { "b2", "c", "a" }, words);
        // Copying starts at index 1 of a five-slot array, so the first and last slots keep their
        // null.
        Assert.Equal(new[] { null, "b2", "c", "a", null }, copy);
        Assert.Equal(2, words.IndexOf("a"));
        Assert.Equal(-1, words.IndexOf("zz"));
        Assert.False(words.Remove("zz"));
        Assert.Equal(3, words.Count);
    }

    [Fact]
    public void Untyped_operations_refuse_other_types_and_ignore_them_in_queries()
    {
        IList words = new Words { "a" };

        // The untyped Add returns the index of the new element, which is 1 after the existing a.
        Assert.Equal(1, words.Add("b"));
        Assert.Throws<ArgumentException>(() => words.Add(3));
        Assert.Throws<ArgumentException>(() => words.Insert(0, 3));
        Assert.Throws<ArgumentException>(() => words[0] = 3);
        Assert.False(words.Contains(3));
        Assert.Equal(-1, words.IndexOf(3));
        // Removing a value of the wrong type is a silent no-op, unlike adding one. The next check
        // also proves that the refused writes above left the list unchanged.
        words.Remove(3);
        Assert.Equal(new object[] { "a", "b" }, words);
        Assert.False(words.IsFixedSize);
        Assert.False(words.IsReadOnly);
        Assert.False(words.IsSynchronized);
        Assert.NotNull(words.SyncRoot);
    }

    [Fact]
    public void A_position_outside_the_list_is_out_of_range()
    {
        var words = new Words { "a" };

        Assert.Throws<ArgumentOutOfRangeException>(() => words[1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => words.RemoveAt(-1));
    }

    [Fact]
    public void Adding_an_empty_range_changes_nothing()
    {
        var words = new Words { "a" };

        words.AddRange(Array.Empty<string>());

        Assert.Equal(new[] { "a" }, words);
    }

    [Fact]
    public void A_list_is_stored_by_its_field_and_survives_as_a_dictionary_value()
    {
        var table = new WordTable { ["k"] = new Words { "a", "b" } };

        string json = AssetSerializer.ToJson(table);
        WordTable loaded = AssetSerializer.FromJson<WordTable>(json)!;

        // Each list is stored as an object with an internalList field rather than as a bare array,
        // so that field name is part of the saved format.
        Assert.Equal("{\"keys\":[\"k\"],\"values\":[{\"internalList\":[\"a\",\"b\"]}]}", json);
        Assert.Equal(new[] { "a", "b" }, loaded["k"]);
    }

    [Fact]
    public void Enumeration_walks_the_elements_in_order()
    {
        var words = new Words { "a", "b" };
        var seen = new List<string>();

        // The cast selects the generic enumerator explicitly, whatever other enumerators the class
        // offers.
        foreach (string word in (IEnumerable<string>)words)
        {
            seen.Add(word);
        }

        Assert.Equal(new[] { "a", "b" }, seen);
    }
}
