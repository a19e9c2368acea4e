/*
 * Tests TransformReinitializable, which records its local placement on the first frame and, on
 * Reinitialize, puts back the parts selected by its three flags before raising flowEvent. The
 * usual sequence is Placed, one Runtime.Frame to record, Move, then Reinitialize. Leaving out the
 * frame is a case of its own, in which nothing is restored.
 */
using System.Numerics;
using Engine.Events;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Reinitializers;
using Xunit;

namespace Framework.Tests.Components.Reinitializers;

public class TransformReinitializableTests : ComponentTestBase
{
    /// <summary>
    /// The start and moved values differ in every coordinate, so a part wrongly restored or wrongly
    /// left alone always shows.
    /// </summary>
    private static readonly Vector3 StartPosition = new(1f, 2f, 3f);
    private static readonly Quaternion StartRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
    private static readonly Vector3 StartScale = new(2f, 2f, 1f);

    private static readonly Vector3 MovedPosition = new(-4f, 0f, 0f);
    private static readonly Quaternion MovedRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2f);
    private static readonly Vector3 MovedScale = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The placement is set before the component is added, so the component never sees the object
    /// anywhere else before a test moves it.
    /// </summary>
    private static TransformReinitializable Placed()
    {
        var obj = new SceneObject("piece");
        obj.Transform.LocalPosition = StartPosition;
        obj.Transform.LocalRotation = StartRotation;
        obj.Transform.LocalScale = StartScale;
        return obj.AddComponent<TransformReinitializable>();
    }

    private static void Move(Transform transform)
    {
        transform.LocalPosition = MovedPosition;
        transform.LocalRotation = MovedRotation;
        transform.LocalScale = MovedScale;
    }

    /// <summary>
    /// For unit quaternions the dot product is the cosine of half the angle between them, so the
    /// limit allows about 0.16 degrees. The start and moved rotations, 1.5 radians apart, give
    /// about 0.73 and fail.
    /// </summary>
    private static void AssertRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(Quaternion.Dot(expected, actual) > 0.999999f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Restores_only_the_selected_parts_of_the_start_placement(bool position, bool rotation, bool scale)
    {
        TransformReinitializable reinitializable = Placed()
            .With("resetPosition", position).With("resetRotation", rotation).With("resetScale", scale);
        int flows = 0;
        reinitializable.Stored<SceneEvent>("flowEvent").AddListener(() => flows++);
        // This frame has to come before Move, because it is when the start values are recorded.
        Runtime.Frame();
        Move(reinitializable.Transform);

        reinitializable.Reinitialize();

        Transform transform = reinitializable.Transform;
        Assert.Equal(position ? StartPosition : MovedPosition, transform.LocalPosition);
        AssertRotation(rotation ? StartRotation : MovedRotation, transform.LocalRotation);
        Assert.Equal(scale ? StartScale : MovedScale, transform.LocalScale);
        Assert.Equal(1, flows);
    }

    [Fact]
    public void Start_values_are_recorded_once()
    {
        TransformReinitializable reinitializable = Placed().With("resetPosition", true);
        Runtime.Frame();
        Move(reinitializable.Transform);
        // More frames and a disable and enable cycle are the occasions on which the values might
        // be recorded anew. If they were, the moved position would be restored instead of the
        // start.
        Runtime.Frames(2);
        reinitializable.Enabled = false;
        reinitializable.Enabled = true;
        Runtime.Frame();

        reinitializable.Reinitialize();

        Assert.Equal(StartPosition, reinitializable.Transform.LocalPosition);
    }

    [Fact]
    public void Reinitializing_before_the_first_frame_leaves_the_transform_as_it_is()
    {
        TransformReinitializable reinitializable = Placed()
            .With("resetPosition", true).With("resetRotation", true).With("resetScale", true);
        int flows = 0;
        reinitializable.Stored<SceneEvent>("flowEvent").AddListener(() => flows++);
        Move(reinitializable.Transform);

        // All flags are on but no frame has run, so nothing has been recorded. The transform must
        // not be overwritten with empty values such as a zero scale, while the event is still
        // raised.
        reinitializable.Reinitialize();

        Assert.Equal(MovedPosition, reinitializable.Transform.LocalPosition);
        AssertRotation(MovedRotation, reinitializable.Transform.LocalRotation);
        Assert.Equal(MovedScale, reinitializable.Transform.LocalScale);
        Assert.Equal(1, flows);
    }
}
