/*
 * Checks the int and float dividers, which divide stored or passed operands and raise the outcome
 * through stored events. Tests fetch those events by field name, attach recorders before dividing,
 * then compare the raised values and the log lines. The int divider can also raise a remainder and
 * skips division by zero, whereas the float divider follows floating-point rules and raises
 * infinity or NaN.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.FloatManagement.Components;
using Kestavel.Core.IntManagement.Components;
using Xunit;

namespace Framework.Tests.Components.Operations;

public class DividerTests : ComponentTestBase
{
    private sealed class IntResults
    {
        public readonly Recorder<int> Quotients = new();
        public readonly Recorder<int> Remainders = new();
    }

    /// <summary>
    /// Must be called before Divide, since a recorder only sees what is raised after it is
    /// attached.
    /// </summary>
    private static IntResults Listen(IntDivider divider)
    {
        var results = new IntResults();
        divider.Stored<IntEvent>("result").AddListener(results.Quotients.Record);
        divider.Stored<IntEvent>("remainder").AddListener(results.Remainders.Record);
        return results;
    }

    /// <summary>
    /// The quotient is cut towards zero and the remainder takes the sign of the dividend: -7 / 2
    /// gives -3 and -1, as -3 * 2 - 1 = -7. The quotient of int.MinValue and -1 does not fit in an
    /// int; a plain C# division may throw there, but the divider must raise int.MinValue with
    /// remainder 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 3, 1)]
    [InlineData(-7, 2, -3, -1)]
    [InlineData(7, -2, -3, 1)]
    [InlineData(-7, -2, 3, -1)]
    [InlineData(6, 3, 2, 0)]
    [InlineData(int.MinValue, -1, int.MinValue, 0)]
    [InlineData(int.MinValue, 1, int.MinValue, 0)]
    public void Int_divider_raises_the_truncated_quotient_and_the_remainder(int dividend, int divisor, int quotient, int remainder)
    {
        IntDivider divider = Add<IntDivider>("div").With("divisionWithRemainder", true);
        IntResults results = Listen(divider);

        divider.Divide(dividend, divisor);

        Assert.Equal(new[] { quotient }, results.Quotients.Values);
        Assert.Equal(new[] { remainder }, results.Remainders.Values);
        Assert.Equal(new[] { "Info: [INT MANAGEMENT] 'div' => is dividing" }, Lines);
    }

    [Fact]
    public void Int_divider_without_remainder_raises_only_the_quotient()
    {
        // The remainder flag is left at its default here, so this also pins that default as off.
        var divider = Add<IntDivider>();
        IntResults results = Listen(divider);

        divider.Divide(7, 2);

        Assert.Equal(new[] { 3 }, results.Quotients.Values);
        Assert.Equal(0, results.Remainders.Count);
    }

    [Fact]
    public void Int_division_by_zero_logs_an_error_and_raises_nothing()
    {
        IntDivider divider = Add<IntDivider>("div").With("divisionWithRemainder", true);
        IntResults results = Listen(divider);

        divider.Divide(7, 0);

        Assert.Equal(0, results.Quotients.Count + results.Remainders.Count);
        // The usual line is logged before the zero divisor is noticed, so the error comes second.
        Assert.Equal(new[]
        {
            "Info: [INT MANAGEMENT] 'div' => is dividing",
            "Error: [INT MANAGEMENT] 'div' => is dividing => division by zero skipped",
        }, Lines);
    }

    [Fact]
    public void Value_given_with_the_call_is_not_stored()
    {
        var divider = Add<IntDivider>();
        IntResults results = Listen(divider);
        divider.Dividend = 12;
        divider.Divisor = 3;

        // Each call replaces one operand for itself only: 9 / 3 = 3, then 12 / 4 = 3, then the
        // stored 12 / 3 = 4. Had the 9 been kept, the second call would give 2.
        divider.DivideWithDividend(9);
        divider.DivideWithDivisor(4);
        divider.Divide();

        Assert.Equal(new[] { 3, 3, 4 }, results.Quotients.Values);
        Assert.Equal(12, divider.Stored<int>("dividend"));
        Assert.Equal(3, divider.Stored<int>("divisor"));
    }

    [Theory]
    [InlineData(9f, 2f, 4.5f)]
    [InlineData(1f, 0f, float.PositiveInfinity)]
    [InlineData(0f, 0f, float.NaN)]
    public void Float_divider_raises_the_single_precision_quotient(float dividend, float divisor, float expected)
    {
        var divider = Add<FloatDivider>("halves");
        var results = new Recorder<float>();
        divider.Stored<FloatEvent>("result").AddListener(results.Record);

        divider.Divide(dividend, divisor);

        // The NaN case can pass because xUnit compares with Equals, under which NaN equals NaN,
        // unlike the == operator.
        Assert.Equal(new[] { expected }, results.Values);
        Assert.Equal(new[] { "Info: [FLOAT MANAGEMENT] 'halves' => is dividing" }, Lines);
    }

    [Fact]
    public void Float_divider_divides_its_stored_values()
    {
        FloatDivider divider = Add<FloatDivider>().With("dividend", 9f).With("divisor", 3f);
        var results = new Recorder<float>();
        divider.Stored<FloatEvent>("result").AddListener(results.Record);

        // 6 / 3 gives 2, and the following 9 / 3 gives 3 because the passed 6 was not stored.
        divider.DivideWithDividend(6f);
        divider.Divide();

        Assert.Equal(new[] { 2f, 3f }, results.Values);
    }

    [Theory]
    [InlineData(typeof(FloatDivider), new[] { "dividend", "divisor", "result" })]
    [InlineData(typeof(IntDivider), new[] { "dividend", "divisor", "divisionWithRemainder", "result", "remainder" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // Order matters as well as spelling, because the two sequences are compared position by
        // position.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf));
    }
}
