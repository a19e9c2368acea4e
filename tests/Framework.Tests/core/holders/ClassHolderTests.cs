/*
 * Checks when holders of reference types report a change. Each test attaches a Recorder to
 * OnValueChanged, writes values and compares what was raised. The rules covered are identity
 * instead of content, the special case of null, destroyed objects, and the record that a
 * serializable class holder creates for itself.
 */
using System;
using System.Collections.Generic;
using Engine.Drawing;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class ClassHolderTests
{
    public sealed class Record
    {
        public string name = string.Empty;
    }

    private sealed class RecordHolder : USerializableClassHolder<Record>
    {
    }

    /// <summary>
    /// Four writes raise three changes: the repeated sprite is silent, but both null writes are
    /// reported, even the one that replaces null.
    /// </summary>
    [Fact]
    public void Writing_the_held_sprite_again_is_no_change_but_writing_none_over_none_always_is()
    {
        var holder = new SpriteHolder();
        var changes = new Recorder<Sprite?>();
        holder.OnValueChanged += changes.Record;
        Sprite sprite = TestAssets.Sprite();

        holder.Value = sprite;
        holder.Value = sprite;
        holder.Value = null!;
        holder.Value = null!;

        Assert.Equal(new[] { sprite, null, null }, changes.Values);
    }

    [Fact]
    public void Text_holder_decides_by_identity_not_content()
    {
        var holder = new StringHolder { Value = "abc" };
        var changes = new Recorder<string>();
        holder.OnValueChanged += changes.Record;

        // Building the string from a span gives a new instance with equal content; a second "abc"
        // literal would be the same interned object and raise nothing.
        holder.Value = new string("abc".AsSpan());

        Assert.Equal(1, changes.Count);
        string converted = holder;
        Assert.Equal("abc", converted);
    }

    [Fact]
    public void Destroyed_held_object_reads_as_none_and_any_write_is_then_a_change()
    {
        Sprite sprite = TestAssets.Sprite();
        var holder = new SpriteHolder { Value = sprite };
        var changes = new Recorder<Sprite?>();
        holder.OnValueChanged += changes.Record;

        PlatformObject.DestroyImmediate(sprite);

        Assert.Null(holder.Value);
        // The reference is the same as before, yet the write counts as a change because the
        // destroyed sprite already reads as null.
        holder.Value = sprite;
        Assert.Equal(1, changes.Count);
    }

    [Fact]
    public void Serializable_class_holder_starts_with_an_empty_record_and_reinitializes_to_a_fresh_one()
    {
        var holder = new RecordHolder();
        var changes = new Recorder<Record>();
        holder.OnValueChanged += changes.Record;

        Record first = holder.Value;
        Assert.NotNull(first);
        Assert.Same(first, holder.Value);

        holder.Reinitialize();
        holder.Reinitialize();

        Assert.Equal(2, changes.Count);
        // Comparing by reference proves that the first record and the two raised by Reinitialize
        // are three separate instances.
        Assert.Equal(3, new HashSet<Record>(new[] { first, changes.Values[0], changes.Values[1] }, ReferenceEqualityComparer.Instance).Count);
        Assert.Same(changes.Values[1], holder.Value);
    }
}
