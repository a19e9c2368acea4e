/*
 * Checks the holders of single values: how they take in their default, when a write counts as a
 * change, and how they step, switch and convert. Most tests attach a Recorder to OnValueChanged
 * after the starting value is set, so it collects just the changes under test.
 */
using System.Numerics;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class PrimitiveHolderTests
{
    [Fact]
    public void Bool_holder_reads_its_default_and_raises_only_on_a_real_change()
    {
        BoolHolder holder = new BoolHolder().With("defaultValue", true);
        var changes = new Recorder<bool>();
        holder.OnValueChanged += changes.Record;

        Assert.True(holder.Value);
        holder.Value = true;
        Assert.Equal(0, changes.Count);
        holder.Value = false;
        holder.Value = false;

        Assert.Equal(new[] { false }, changes.Values);
    }

    [Fact]
    public void Writing_the_default_before_any_read_is_no_change()
    {
        BoolHolder holder = new BoolHolder().With("defaultValue", true);
        var changes = new Recorder<bool>();
        holder.OnValueChanged += changes.Record;

        // Nothing has read the holder yet, so the write itself must first take in the default.
        // Compared with an unset false, true would wrongly count as a change.
        holder.Value = true;

        Assert.Equal(0, changes.Count);
    }

    /// <summary>
    /// 0 and -0 are equal under ==, but NaN is not equal to itself there, so the comparison needs
    /// to treat two NaN as equal, as float.Equals does.
    /// </summary>
    [Theory]
    [InlineData(0f, -0f)]
    [InlineData(float.NaN, float.NaN)]
    public void Float_holder_sees_equal_numbers_and_two_NaN_as_no_change(float held, float written)
    {
        var holder = new FloatHolder { Value = held };
        var changes = new Recorder<float>();
        holder.OnValueChanged += changes.Record;

        holder.Value = written;

        Assert.Equal(0, changes.Count);
    }

    [Fact]
    public void Vector_holder_compares_components_with_the_float_rule()
    {
        var holder = new Vector3Holder { Value = new Vector3(float.NaN, 0f, 1f) };
        var changes = new Recorder<Vector3>();
        holder.OnValueChanged += changes.Record;

        // Matches the held vector component by component, so nothing is raised; the next write
        // differs in Z alone, 1 against 2, and is the one recorded.
        holder.Value = new Vector3(float.NaN, -0f, 1f);
        holder.Value = new Vector3(float.NaN, 0f, 2f);

        Assert.Equal(new[] { new Vector3(float.NaN, 0f, 2f) }, changes.Values);
    }

    [Fact]
    public void Int_holder_wraps_around_at_both_ends()
    {
        var holder = new IntHolder { Value = int.MaxValue };
        holder.Increment();
        // MaxValue + 1 wraps to MinValue, and taking 2 from that wraps back to MaxValue - 1.
        // Checked arithmetic would throw instead.
        Assert.Equal(int.MinValue, holder.Value);
        holder.Decrement(2);
        Assert.Equal(int.MaxValue - 1, holder.Value);
    }

    [Fact]
    public void Float_holder_steps_by_one_or_by_an_amount()
    {
        var holder = new FloatHolder();
        holder.Increment();
        holder.Increment(0.5f);
        holder.Decrement(0.25f);
        holder.Decrement();
        // 0 + 1 + 0.5 - 0.25 - 1 = 0.25. These amounts are exact in binary, so no tolerance is
        // needed.
        Assert.Equal(0.25f, holder.Value);
    }

    /// <summary>
    /// The boundary 0.5 belongs to true; 0.50001 is already false. Passing the drawn number in
    /// keeps the rule testable without randomness.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.50001f, false)]
    [InlineData(1f, false)]
    public void Bool_holder_randomizes_to_true_up_to_one_half_included(float number, bool expected)
    {
        Assert.Equal(expected, BoolHolder.IsTrueDraw(number));
    }

    [Fact]
    public void Switch_writes_the_negation()
    {
        var holder = new BoolHolder();
        var changes = new Recorder<bool>();
        holder.OnValueChanged += changes.Record;

        holder.Switch();
        holder.Switch();

        // The holder starts at false, so two switches give true and then false, each a real
        // change.
        Assert.Equal(new[] { true, false }, changes.Values);
    }

    [Fact]
    public void Default_is_copied_once_and_consulted_again_only_by_reinitialize()
    {
        IntHolder holder = new IntHolder().With("defaultValue", 3);
        var changes = new Recorder<int>();
        holder.OnValueChanged += changes.Record;
        Assert.Equal(3, holder.Value);

        // Changing the default after the first read leaves the current value at 3. The first
        // Reinitialize moves it to 9 and raises; the second finds 9 already there and stays
        // silent.
        StoredFields.SetValue(holder, "defaultValue", 9);
        Assert.Equal(3, holder.Value);
        holder.Reinitialize();
        holder.Reinitialize();

        Assert.Equal(9, holder.Value);
        Assert.Equal(new[] { 9 }, changes.Values);
    }

    [Fact]
    public void Vector_holders_convert_between_two_and_three_components()
    {
        // The holder itself is assigned, not its Value, so these lines rely on implicit
        // conversions: two components gain a Z of 0, three lose their Z, and an int holder yields
        // its number.
        Vector3 fromTwo = new Vector2Holder { Value = new Vector2(1f, 2f) };
        Vector2 fromThree = new Vector3Holder { Value = new Vector3(1f, 2f, 3f) };
        int fromInt = new IntHolder { Value = 4 };

        Assert.Equal(new Vector3(1f, 2f, 0f), fromTwo);
        Assert.Equal(new Vector2(1f, 2f), fromThree);
        Assert.Equal(4, fromInt);
    }
}
