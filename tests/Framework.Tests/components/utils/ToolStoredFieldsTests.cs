/*
 * Pins the names and the order of the fields that StoredFields reports for each tool type. A
 * stored field that is renamed, moved, added or removed makes its case fail, which warns that data
 * saved under the old names may no longer match.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.EngineTools;
using Kestavel.Core.Utils;
using Xunit;

namespace Framework.Tests.Components.Utils;

public class ToolStoredFieldsTests
{
    /// <summary>
    /// An empty array is a real expectation: that tool must store nothing.
    /// </summary>
    [Theory]
    [InlineData(typeof(SerializableType), new[] { "fullName" })]
    [InlineData(typeof(SceneObjectActivator), new[] { "setActiveValue", "flowEvent" })]
    [InlineData(typeof(Trigger2DContactComponent), new[] { "collider" })]
    [InlineData(typeof(ParticleSystemHandler), new[] { "particleSystem", "checkForParticleEvent", "onParticleBirth", "onParticleDeath", "currentParticleNumber" })]
    [InlineData(typeof(ImageUtils), new[] { "image" })]
    [InlineData(typeof(PointerToWorldPoint), new[] { "resetZ", "vector3Event" })]
    [InlineData(typeof(ToggleHandler), new[] { "toggle" })]
    [InlineData(typeof(RectTransformUtils), new string[0])]
    [InlineData(typeof(TransformsDimensionSetter), new[] { "transforms" })]
    [InlineData(typeof(Logger), new string[0])]
    [InlineData(typeof(TransformUtils), new string[0])]
    [InlineData(typeof(Physic2DUtils), new[]
    {
        "isRandomVector2", "rigidbody2D", "vector2", "setValueX", "minRandomValueX", "maxRandomValueX", "valueX",
        "setValueY", "minRandomValueY", "maxRandomValueY", "valueY",
    })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // Arrays are compared element by element, so the right names in another order also fail.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }

    [Fact]
    public void The_raycast_receiver_stores_only_what_its_graphic_stores()
    {
        // Compared with the graphic's own list rather than fixed names, so the graphic may gain
        // fields but the receiver may not add any itself.
        Assert.Equal(
            StoredFields.Of(typeof(Engine.UI.NonDrawingGraphic)).Select(StoredFields.NameOf),
            StoredFields.Of(typeof(RaycastReceiver)).Select(StoredFields.NameOf));
    }
}
