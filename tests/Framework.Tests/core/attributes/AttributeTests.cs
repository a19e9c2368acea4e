/*
 * Checks the fixed values carried by the grouping attributes, the duplicate handling of
 * TypeConstraintAttribute and the hashing of IntEqualityComparer. Each test builds the object
 * directly and reads it back, so no reflection or editor is involved.
 */
using Kestavel.Core.Attributes;
using Kestavel.Core.Comparers;
using Xunit;

namespace Framework.Tests.Core.Attributes;

public class AttributeTests
{
    [Fact]
    public void Group_markers_carry_their_heading_and_style()
    {
        Assert.Equal("Configuration", new ConfigurationGroupAttribute().GroupPath);
        var dynamicGroup = new DynamicGroupAttribute();
        // Comparing tuples checks heading, group type and spacing in one assert.
        Assert.Equal(("Dynamic Data", KestaGroupType.Box, false), (dynamicGroup.GroupPath, dynamicGroup.GroupType, dynamicGroup.RemoveSpace));
        var flow = new FlowGroupAttribute();
        Assert.Equal(("Flow", KestaGroupType.Foldout, true), (flow.GroupPath, flow.GroupType, flow.RemoveSpace));
        var properties = new PropertiesGroupAttribute(true);
        Assert.Equal(("Properties", KestaGroupType.Foldout, true), (properties.GroupPath, properties.GroupType, properties.RemoveSpace));
        var required = new RequiredGroupAttribute();
        Assert.Equal(("Required Data", KestaGroupType.Box, false), (required.GroupPath, required.GroupType, required.RemoveSpace));
    }

    [Fact]
    public void Type_marker_keeps_distinct_types_in_first_order()
    {
        // The second int is dropped and the first keeps its place, so three arguments leave two
        // types.
        var marker = new TypeConstraintAttribute(typeof(int), typeof(string), typeof(int));
        Assert.Equal(new[] { typeof(int), typeof(string) }, marker.types);
    }

    [Fact]
    public void Int_comparer_hashes_by_value()
    {
        var comparer = new IntEqualityComparer();
        Assert.True(comparer.Equals(3, 3));
        // The hash is the number itself, with its sign kept.
        Assert.Equal(-7, comparer.GetHashCode(-7));
    }
}
