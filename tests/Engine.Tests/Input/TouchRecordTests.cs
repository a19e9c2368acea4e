/*
 * Checks value equality of the Touch record, field by field. One sample touch is copied unchanged,
 * then changed in a single field through a table of functions keyed by property name. A reflection
 * test compares that table with the public properties of Touch, so a property added to the record
 * fails here until the table covers it.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Xunit;

namespace Engine.Tests.Input;

public class TouchRecordTests
{
    private static readonly Touch s_sample = new()
    {
        FingerId = 3,
        Position = new Vector2(100f, 200f),
        RawPosition = new Vector2(98f, 201f),
        DeltaPosition = new Vector2(2f, -1f),
        DeltaTime = 1f / 60f,
        TapCount = 1,
        Phase = TouchPhase.Moved,
        Type = TouchType.Direct,
        Pressure = 0.8f,
        MaximumPossiblePressure = 1f,
        Radius = 12f,
        RadiusVariance = 1.5f,
        AltitudeAngle = 0.5f,
        AzimuthAngle = 0.25f,
    };

    /// <summary>
    /// Names the rows of the theory below, each of which must be a key in s_changes. A new field
    /// needs its name here as well as a change there, since the theory runs only what this list
    /// holds.
    /// </summary>
    public static TheoryData<string> Fields => new()
    {
        "FingerId", "Position", "RawPosition", "DeltaPosition", "DeltaTime", "TapCount", "Phase", "Type",
        "Pressure", "MaximumPossiblePressure", "Radius", "RadiusVariance", "AltitudeAngle", "AzimuthAngle",
    };

    /// <summary>
    /// Each function must give a value that differs from s_sample. The position steps of 0.001 are
    /// small on purpose: 200 against 200.001 would count as equal if the comparison allowed a
    /// tolerance.
    /// </summary>
    private static readonly Dictionary<string, Func<Touch, Touch>> s_changes = new()
    {
        ["FingerId"] = t => t with { FingerId = 4 },
        ["Position"] = t => t with { Position = t.Position + new Vector2(0f, 0.001f) },
        ["RawPosition"] = t => t with { RawPosition = t.RawPosition + new Vector2(0.001f, 0f) },
        ["DeltaPosition"] = t => t with { DeltaPosition = Vector2.Zero },
        ["DeltaTime"] = t => t with { DeltaTime = 1f / 30f },
        ["TapCount"] = t => t with { TapCount = 2 },
        ["Phase"] = t => t with { Phase = TouchPhase.Stationary },
        ["Type"] = t => t with { Type = TouchType.Stylus },
        ["Pressure"] = t => t with { Pressure = 0.9f },
        ["MaximumPossiblePressure"] = t => t with { MaximumPossiblePressure = 2f },
        ["Radius"] = t => t with { Radius = 13f },
        ["RadiusVariance"] = t => t with { RadiusVariance = 0f },
        ["AltitudeAngle"] = t => t with { AltitudeAngle = 0.6f },
        ["AzimuthAngle"] = t => t with { AzimuthAngle = 0f },
    };

    [Fact]
    public void Copies_with_the_same_fields_are_the_same_touch()
    {
        Touch copy = s_sample with { };

        Assert.Equal(s_sample, copy);
        Assert.True(s_sample == copy);
        Assert.Equal(s_sample.GetHashCode(), copy.GetHashCode());
        // IndexOf goes through the default equality comparer, a different way in than the ==
        // operator above.
        Assert.Equal(0, new List<Touch> { s_sample }.IndexOf(copy));
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_difference_in_any_one_field_makes_another_touch(string field)
    {
        Touch changed = s_changes[field](s_sample);

        Assert.NotEqual(s_sample, changed);
        Assert.False(s_sample == changed);
        Assert.Equal(-1, new List<Touch> { s_sample }.IndexOf(changed));
    }

    [Fact]
    public void Every_field_of_the_record_is_in_the_table()
    {
        var properties = typeof(Touch).GetProperties();
        // Equal counts plus the lookup of each name below mean that the two sets of names are the
        // same.
        Assert.Equal(s_changes.Count, properties.Length);
        foreach (var property in properties)
        {
            Assert.True(s_changes.ContainsKey(property.Name), property.Name);
        }
    }
}
