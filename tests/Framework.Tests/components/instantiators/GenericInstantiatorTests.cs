/*
 * Checks the order of events when an instantiator works on an object that brings its own instance.
 * Card links to a CardInstance, CardInstantiator returns that instance, and the listeners and the
 * hook write to the shared Steps list. The test then compares the list with the expected sequence.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Instantiators.Generics;
using Xunit;

namespace Framework.Tests.Components.Instantiators;

public class GenericInstantiatorTests : ComponentTestBase
{
    /// <summary>
    /// Static so that the nested classes can write to it without a reference to the test. The
    /// constructor clears it because xUnit creates a new test object for each test while static
    /// state remains.
    /// </summary>
    private static readonly List<string> Steps = new();

    public GenericInstantiatorTests() => Steps.Clear();

    private sealed class Card : IInstantiable<Card>
    {
        public Card(UInstance<Card> instance) => Instance = instance;

        public UInstance<Card> Instance { get; }
    }

    private sealed class CardInstance : UInstance<Card>
    {
        private readonly SceneEvent<Card> card = new();

        public CardInstance() => card.AddListener(_ => Steps.Add("object"));

        protected override SceneEvent<Card> Object => card;

        protected override void HookInvokeObject(Card obj) => Steps.Add("hook");
    }

    private sealed class CardInstantiator : UInstantiator<Card>
    {
        /// <summary>
        /// Returns the existing instance and copies nothing, which is why both scene object events
        /// report the name "card".
        /// </summary>
        protected override UInstance<Card> InstantiateObject(Card instantiable) => instantiable.Instance;
    }

    [Fact]
    public void Instantiator_raises_the_instance_object_before_the_instance_raises_its_events()
    {
        var instance = Add<CardInstance>("card");
        instance.Stored<SceneObjectEvent>("instance").AddListener(obj => Steps.Add("instance " + obj.Name));
        var instantiator = Add<CardInstantiator>("deck");
        instantiator.Stored<SceneObjectEvent>("instantiatedSceneObject").AddListener(obj => Steps.Add("instantiated " + obj.Name));

        instantiator.Instantiate(new Card(instance));

        Assert.Equal(new[] { "instantiated card", "instance card", "hook", "object" }, Steps);
        Assert.Empty(Lines);
    }

    /// <summary>
    /// The private card event in CardInstance must not appear among the stored fields; only the
    /// inherited one does.
    /// </summary>
    [Fact]
    public void Stored_fields_keep_their_names()
    {
        Assert.Equal(new[] { "instance" }, StoredFields.Of(typeof(CardInstance)).Select(StoredFields.NameOf));
        Assert.Equal(new[] { "instantiatedSceneObject" }, StoredFields.Of(typeof(CardInstantiator)).Select(StoredFields.NameOf));
    }
}
