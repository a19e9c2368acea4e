/*
 * Checks the arithmetic operation components, which combine a left and a right operand and raise
 * the result through the stored event resultEvent. The theories create each operation from a Type
 * and drive it through its int or float base class, so one test body serves all the operators.
 * Results attaches a recorder and must run before Operate. Unlike a one-off argument, an operand
 * passed with a call stays stored and affects later calls.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Operations;
using Xunit;

namespace Framework.Tests.Components.Operations;

public class OperationTests : ComponentTestBase
{
    /// <summary>
    /// Fetches the event by its stored name from the base type, so the same helper works for each
    /// int operation.
    /// </summary>
    private static Recorder<int> Results(IntOperation operation)
    {
        var results = new Recorder<int>();
        operation.Stored<IntEvent>("resultEvent").AddListener(results.Record);
        return results;
    }

    private static Recorder<float> Results(FloatOperation operation)
    {
        var results = new Recorder<float>();
        operation.Stored<FloatEvent>("resultEvent").AddListener(results.Record);
        return results;
    }

    /// <summary>
    /// Overflow wraps instead of throwing: int.MaxValue + 1 gives int.MinValue, and int.MaxValue *
    /// 2 gives -2. Division cuts towards zero, so -7 / 2 is -3, and int.MinValue / -1, whose true
    /// result is one above int.MaxValue, comes back as int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(typeof(IntAdditionOperation), 7, 2, 9)]
    [InlineData(typeof(IntAdditionOperation), int.MaxValue, 1, int.MinValue)]
    [InlineData(typeof(IntSubstractionOperation), 7, 2, 5)]
    [InlineData(typeof(IntSubstractionOperation), int.MinValue, 1, int.MaxValue)]
    [InlineData(typeof(IntMultiplicationOperation), -7, 3, -21)]
    [InlineData(typeof(IntMultiplicationOperation), int.MaxValue, 2, -2)]
    [InlineData(typeof(IntDivisionOperation), 7, 2, 3)]
    [InlineData(typeof(IntDivisionOperation), -7, 2, -3)]
    [InlineData(typeof(IntDivisionOperation), 7, -2, -3)]
    [InlineData(typeof(IntDivisionOperation), int.MinValue, -1, int.MinValue)]
    public void Int_operation_raises_its_wrapped_result(Type type, int left, int right, int expected)
    {
        // The type is known only at run time, so the generic Add cannot be used and the component
        // is cast to its base.
        var operation = (IntOperation)new Engine.Objects.SceneObject("sum").AddComponent(type);
        Recorder<int> results = Results(operation);
        operation.LeftOperand = left;
        operation.RightOperand = right;

        operation.Operate();

        Assert.Equal(new[] { expected }, results.Values);
        Assert.Equal(new[] { "Info: [CALCULS] 'sum' => is calculating" }, Lines);
    }

    /// <summary>
    /// The operands are chosen to be exact in binary, so results can be compared without a
    /// tolerance. Division by zero is not skipped here: the sign of the dividend picks the
    /// infinity, and 0 / 0 gives NaN.
    /// </summary>
    [Theory]
    [InlineData(typeof(FloatAdditionOperation), 1.5f, 2f, 3.5f)]
    [InlineData(typeof(FloatSubstractionOperation), 1.5f, 2f, -0.5f)]
    [InlineData(typeof(FloatMultiplicationOperation), 1.5f, 2f, 3f)]
    [InlineData(typeof(FloatDivisionOperation), 1f, 4f, 0.25f)]
    [InlineData(typeof(FloatDivisionOperation), 1f, 0f, float.PositiveInfinity)]
    [InlineData(typeof(FloatDivisionOperation), -1f, 0f, float.NegativeInfinity)]
    [InlineData(typeof(FloatDivisionOperation), 0f, 0f, float.NaN)]
    public void Float_operation_raises_its_single_precision_result(Type type, float left, float right, float expected)
    {
        var operation = (FloatOperation)new Engine.Objects.SceneObject("calc").AddComponent(type);
        Recorder<float> results = Results(operation);
        operation.LeftOperand = left;
        operation.RightOperand = right;

        operation.Operate();

        Assert.Equal(new[] { expected }, results.Values);
    }

    [Fact]
    public void Operand_given_with_the_call_is_kept_for_later_calls()
    {
        var operation = Add<IntSubstractionOperation>();
        Recorder<int> results = Results(operation);
        StoredFields.SetValue(operation, "rightOperand", 2);

        // 5 - 2 = 3, and the plain Operate repeats it because the 5 was kept; with the default
        // left operand it would give -2. The last call then computes 5 - 4 = 1.
        operation.OperateLeft(5);
        operation.Operate();
        operation.OperateRight(4);

        Assert.Equal(new[] { 3, 3, 1 }, results.Values);
        Assert.Equal(5, operation.LeftOperand);
        // Each of the three ways to call logs its own line.
        Assert.Equal(3, Lines.Count);
    }

    [Fact]
    public void Operands_default_to_zero()
    {
        var operation = Add<IntAdditionOperation>();
        Recorder<int> results = Results(operation);

        // Neither operand is set, so 0 + 0 is raised; a result of zero still raises the event.
        operation.Operate();

        Assert.Equal(new[] { 0 }, results.Values);
    }

    [Fact]
    public void Int_division_by_zero_logs_an_error_and_raises_nothing()
    {
        var operation = Add<IntDivisionOperation>("ratio");
        Recorder<int> results = Results(operation);

        // The right operand is never set and stays at its default of zero, which makes this a
        // division by zero.
        operation.OperateLeft(7);

        Assert.Equal(0, results.Count);
        Assert.Equal(new[]
        {
            "Info: [CALCULS] 'ratio' => is calculating",
            "Error: [CALCULS] 'ratio' => is calculating => division by zero skipped",
        }, Lines);
    }

    [Theory]
    [InlineData(typeof(IntAdditionOperation))]
    [InlineData(typeof(FloatDivisionOperation))]
    public void Stored_fields_keep_their_names_and_order(Type type)
    {
        // One int and one float operation are checked against the same list, so both families must
        // keep the same field names in the same order.
        Assert.Equal(new[] { "leftOperand", "rightOperand", "resultEvent" }, StoredFields.Of(type).Select(StoredFields.NameOf));
    }
}
