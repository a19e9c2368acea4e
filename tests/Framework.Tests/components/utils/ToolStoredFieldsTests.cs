using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.EngineTools;
using Kestavel.Core.Utils;
using Xunit;

namespace Framework.Tests.Components.Utils;

public class ToolStoredFieldsTests
{
    [Theory]
    [InlineData(typeof(SerializableType), new[] { "fullName" })]
    [InlineData(typeof(SceneObjectActivator), new[] { "setActiveValue", "flowEvent" })]
    [InlineData(typeof(Trigger2DContactComponent), new[] { "collider" })]
    [InlineData(typeof(ParticleSystemHandler), new[] { "particleSystem", "checkForParticleEvent", "onParticleBirth", "onParticleDeath", "currentParticleNumber" })]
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
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
