/*
 * Checks pickers, which take a sequence or dictionary, log a line, choose from it and raise the
 * choice through an event. Three small subclasses expose the hooks of the abstract bases: the
 * default for an empty sequence, the filter and the choice itself. The other tests use concrete
 * pickers and reach their events by stored field name. Random pickers are tested by repeated draws
 * or by inputs that leave one possible outcome.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Audio;
using Engine.Drawing;
using Engine.Events;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Pickers;
using Xunit;

namespace Framework.Tests.Components.Pickers;

public class PickerTests : ComponentTestBase
{
    /// <summary>
    /// Contains the object name 'picker', so tests comparing against it must add their component
    /// under that name.
    /// </summary>
    private const string PICKING = "Info: [PICKERS] 'picker' => is picking";

    private sealed class CountingPicker : UPicker<string>
    {
        public readonly StringEvent Picked = new();
        /// <summary>
        /// Lets a test tell a raised default from an element that was really picked.
        /// </summary>
        public int Calls;

        protected override string DefaultIfEmpty => "nothing";

        protected override SceneEvent<string> PickedObject => Picked;

        /// <summary>
        /// Takes the last element, so a result of "b" from { "a", "b" } cannot come from code that
        /// simply takes the first.
        /// </summary>
        protected override string PickObject(IEnumerable<string> objects)
        {
            Calls++;
            return objects.Last();
        }
    }

    private sealed class OddPicker : URandomPicker<int>
    {
        public readonly IntEvent Picked = new();

        /// <summary>
        /// Narrows the candidates before the draw: from 1 to 5 only 1, 3 and 5 remain.
        /// </summary>
        protected override Func<int, bool>? WhereClause => value => value % 2 == 1;

        protected override SceneEvent<int> PickedObject => Picked;
    }

    private sealed class MaxValuePicker : UDictionaryPicker<string, int>
    {
        public readonly IntEvent Picked = new();

        protected override SceneEvent<int> PickedObject => Picked;

        protected override int PickObject(IReadOnlyDictionary<string, int> objects) => objects.Values.Max();
    }

    [Fact]
    public void A_pick_logs_then_raises_the_picked_element()
    {
        var picker = Add<CountingPicker>("picker");
        var raised = new Recorder<string>();
        // The log is asserted inside the listener, at the moment of raising, because a check made
        // after Pick could not show which came first.
        picker.Picked.AddListener(value => { Assert.Equal(new[] { PICKING }, Lines); raised.Record(value); });

        picker.Pick(new[] { "a", "b" });

        Assert.Equal(new[] { "b" }, raised.Values);
    }

    [Fact]
    public void An_empty_sequence_raises_the_default_without_picking()
    {
        var picker = Add<CountingPicker>("picker");
        var raised = new Recorder<string>();
        picker.Picked.AddListener(raised.Record);

        picker.Pick(Array.Empty<string>());

        Assert.Equal(new[] { "nothing" }, raised.Values);
        // The default must be raised by the base without calling PickObject, whose Last would
        // throw on an empty sequence.
        Assert.Equal(0, picker.Calls);
        Assert.Equal(new[] { PICKING }, Lines);
    }

    [Fact]
    public void A_missing_sequence_fails_after_the_log_line_and_raises_nothing()
    {
        // Both components share a name so that each failed call leaves the same line, giving two
        // copies of PICKING.
        var picker = Add<CountingPicker>("picker");
        var multiple = Add<SceneObjectRandomMultiplePicker>("picker");
        int raised = 0;
        picker.Picked.AddListener(_ => raised++);
        multiple.Stored<SceneObjectsEvent>("pickedSceneObjects").AddListener(_ => raised++);

        // Null is not treated like an empty sequence: it throws instead of raising the default.
        Assert.Throws<ArgumentNullException>(() => picker.Pick(null!));
        Assert.Throws<ArgumentNullException>(() => multiple.Pick(null!));

        Assert.Equal(0, raised);
        Assert.Equal(new[] { PICKING, PICKING }, Lines);
    }

    [Fact]
    public void The_index_picker_takes_the_element_at_its_index_as_moved()
    {
        var picker = Add<SceneObjectIndexPicker>("picker");
        SceneObject[] objects = { new("a"), new("b"), new("c") };
        var raised = new Recorder<SceneObject>();
        picker.Stored<SceneObjectEvent>("pickedSceneObject").AddListener(raised.Record);

        // The index starts at 0 and picks "a", moves by 2 to "c", back by 1 to "b", and is then
        // set to 0 for "a" again.
        picker.Pick(objects);
        picker.IncrementIndexToPick(2);
        picker.Pick(objects);
        picker.DecrementIndexToPick(1);
        picker.Pick(objects);
        picker.IndexToPick = 0;
        picker.Pick(objects);

        Assert.Equal(new[] { "a", "c", "b", "a" }, raised.Values.Select(o => o.Name));
    }

    /// <summary>
    /// Three sprites make 0 to 2 the valid range, so the cases sit just past each end.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void An_index_outside_the_sequence_fails_and_raises_nothing(int index)
    {
        var picker = Add<SpriteIndexPicker>("picker");
        Sprite[] sprites = { TestAssets.Sprite("a"), TestAssets.Sprite("b"), TestAssets.Sprite("c") };
        int raised = 0;
        picker.Stored<SpriteEvent>("pickedSprite").AddListener(_ => raised++);
        picker.IndexToPick = index;

        Assert.Throws<ArgumentOutOfRangeException>(() => picker.Pick(sprites));

        Assert.Equal(0, raised);
        // The bad index is kept as given, neither clamped nor reset by the failed pick.
        Assert.Equal(index, picker.Stored<int>("indexToPick"));
    }

    [Fact]
    public void The_random_picker_draws_among_the_elements_meeting_its_condition()
    {
        var picker = Add<OddPicker>("picker");
        var raised = new Recorder<int>();
        picker.Picked.AddListener(raised.Record);

        // With even odds among three values, the chance that 40 draws miss one of them is about 3
        // in 10 million, so the Distinct check below is very unlikely to fail by bad luck.
        for (int i = 0; i < 40; i++)
        {
            picker.Pick(new[] { 1, 2, 3, 4, 5 });
        }

        Assert.All(raised.Values, value => Assert.Contains(value, new[] { 1, 3, 5 }));
        Assert.Equal(new[] { 1, 3, 5 }, raised.Values.Distinct().OrderBy(v => v));
    }

    [Fact]
    public void A_condition_no_element_meets_fails_and_raises_nothing()
    {
        var picker = Add<OddPicker>("picker");
        int raised = 0;
        picker.Picked.AddListener(_ => raised++);

        // The sequence has elements but the filter leaves none, and this case throws instead of
        // falling back to a default.
        Assert.Throws<ArgumentOutOfRangeException>(() => picker.Pick(new[] { 2, 4 }));

        Assert.Equal(0, raised);
    }

    [Fact]
    public void Concrete_pickers_raise_through_their_own_event_fields()
    {
        AudioClip clip = AudioClip.Create("clip", 1, 1, 8000);
        Sprite sprite = TestAssets.Sprite();

        // Each sequence holds a single element, so a random draw has one outcome and the index
        // picker finds it at its default index of 0.
        Assert.Equal(7, PickThrough<IntRandomPicker, int>("intPicked", 7));
        Assert.Same(clip, PickThrough<RandomAudioClipPicker, AudioClip>("pickedAudioClip", clip));
        Assert.Same(sprite, PickThrough<SpriteRandomPicker, Sprite>("spritePicked", sprite));
        Assert.Equal("word", PickThrough<StringRandomPicker, string>("pickedString", "word"));
        Assert.Same(sprite, PickThrough<SpriteIndexPicker, Sprite>("pickedSprite", sprite));
    }

    [Fact]
    public void The_multiple_picker_takes_distinct_occurrences_up_to_its_number()
    {
        SceneObject a = new("a"), b = new("b"), c = new("c");

        // Repeated because a picker that could choose the same element twice would still often
        // give two different ones.
        for (int i = 0; i < 20; i++)
        {
            SceneObject[] picked = PickMany(2, a, b, c);
            Assert.Equal(2, picked.Length);
            Assert.NotEqual(picked[0], picked[1]);
        }
        // Asking for more than there is gives all there is. Distinct refers to positions and not
        // to values, so { a, a } yields both entries, and a zero or negative number yields an
        // empty selection.
        Assert.Equal(new[] { a }, PickMany(2, a));
        Assert.Equal(new[] { a, a }, PickMany(2, a, a));
        Assert.Empty(PickMany(0, a, b));
        Assert.Empty(PickMany(-1, a, b));
        Assert.Empty(PickMany(2));
    }

    [Fact]
    public void The_multiple_picker_number_reads_and_writes_its_field()
    {
        var picker = Add<SceneObjectRandomMultiplePicker>();

        // Pins the default of 2 before the property is written.
        Assert.Equal(2, picker.NbItemsToPick);
        picker.NbItemsToPick = 5;
        Assert.Equal(5, picker.Stored<int>("nbItemsToPick"));
    }

    [Fact]
    public void The_dictionary_picker_logs_then_raises_its_pick()
    {
        var picker = Add<MaxValuePicker>("picker");
        var raised = new Recorder<int>();
        picker.Picked.AddListener(raised.Record);

        // The largest value is 8, so the subclass's choice over the whole dictionary is what gets
        // raised.
        picker.Pick(new Dictionary<string, int> { ["a"] = 3, ["b"] = 8 });

        Assert.Equal(new[] { 8 }, raised.Values);
        Assert.Equal(new[] { PICKING }, Lines);
    }

    /// <summary>
    /// Adds a new picker per call, so no listener or number carries over. The whole selection
    /// arrives as one event, which Assert.Single enforces: an empty selection must still be raised
    /// once.
    /// </summary>
    private SceneObject[] PickMany(int count, params SceneObject[] objects)
    {
        var picker = Add<SceneObjectRandomMultiplePicker>();
        picker.NbItemsToPick = count;
        var raised = new Recorder<IEnumerable<SceneObject>>();
        picker.Stored<SceneObjectsEvent>("pickedSceneObjects").AddListener(raised.Record);

        picker.Pick(objects);

        return Assert.Single(raised.Values).ToArray();
    }

    /// <summary>
    /// Asks for the field as SceneEvent&lt;T&gt;, which lets one helper serve typed events such as
    /// SpriteEvent. Assert.Single fails if the named field is not raised exactly once.
    /// </summary>
    private static T PickThrough<TPicker, T>(string eventField, T value)
        where TPicker : UPicker<T>
    {
        var picker = Add<TPicker>();
        var raised = new Recorder<T>();
        picker.Stored<SceneEvent<T>>(eventField).AddListener(raised.Record);

        picker.Pick(new[] { value });

        return Assert.Single(raised.Values);
    }
}
