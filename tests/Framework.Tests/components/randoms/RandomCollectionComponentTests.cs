/*
 * Checks random collections and the components that pass them around. An invoker builds a
 * RandomCollection from its list, keeps it and raises it; a collection picker receives one and
 * raises a drawn element. One test connects the two, so that invoking leads straight to a pick.
 * Since the invoker reuses its collection, the order of list writes and Invoke calls decides which
 * values are raised.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Drawing;
using Engine.Maths;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Randoms;
using Kestavel.Core.Randoms.Events;
using Kestavel.Core.Randoms.Invokers;
using Kestavel.Core.Randoms.Pickers;
using Xunit;

namespace Framework.Tests.Components.Randoms;

public class RandomCollectionComponentTests : ComponentTestBase
{
    private sealed class EvenPicker : URandomCollectionPicker<int>
    {
        public readonly IntEvent Picked = new();

        /// <summary>
        /// Leaves 2 as the only candidate in { 1, 2, 3 }, so the random pick has a known result.
        /// </summary>
        protected override Func<int, bool>? WhereClause => value => value % 2 == 0;

        protected override Engine.Events.SceneEvent<int> PickedObjectEvent => Picked;
    }

    /// <summary>
    /// The list is set before the first Invoke, as the collection is built from it at that point.
    /// The recorder keeps references, which lets tests compare identity as well as contents.
    /// </summary>
    private (IntRandomCollectionInvoker Invoker, Recorder<RandomCollection<int>> Raised) IntInvoker(params int[] values)
    {
        var invoker = Add<IntRandomCollectionInvoker>();
        invoker.Objs = values;
        var raised = new Recorder<RandomCollection<int>>();
        invoker.Stored<RandomCollectionIntEvent>("randomCollectionIntEvent").AddListener(raised.Record);
        return (invoker, raised);
    }

    [Fact]
    public void The_invoker_raises_the_same_collection_built_once_from_its_list()
    {
        var (invoker, raised) = IntInvoker(1, 2, 3);

        invoker.Invoke();
        // Replaces the list but not the collection already built, so the second Invoke raises the
        // old 1, 2, 3 while Objs reads back 9.
        invoker.Objs = new[] { 9 };
        invoker.Invoke();

        Assert.Equal(2, raised.Count);
        Assert.Same(raised.Values[0], raised.Values[1]);
        Assert.Equal(new[] { 1, 2, 3 }, raised.Values[0]);
        Assert.Equal(new[] { 9 }, invoker.Objs);
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Invoking_with_no_collection_makes_the_next_invoke_build_a_fresh_one()
    {
        var (invoker, raised) = IntInvoker(1, 2);
        invoker.Invoke();
        invoker.Objs = new[] { 7, 8 };

        // Passing null drops the kept collection, and this same call raises a new one built from 7
        // and 8. The plain Invoke that follows reuses it, hence three events but two collections.
        invoker.Invoke(null);
        invoker.Invoke();

        Assert.Equal(3, raised.Count);
        Assert.NotSame(raised.Values[0], raised.Values[1]);
        Assert.Same(raised.Values[1], raised.Values[2]);
        Assert.Equal(new[] { 7, 8 }, raised.Values[2]);
    }

    [Fact]
    public void Invoking_with_a_collection_keeps_and_raises_that_one()
    {
        var (invoker, raised) = IntInvoker(1);
        var given = new RandomCollection<int>(new[] { 4, 5 });

        // The given collection takes the place of one built from the list, so the 1 set up above
        // is never raised.
        invoker.Invoke(given);
        invoker.Invoke();

        Assert.All(raised.Values, collection => Assert.Same(given, collection));
        Assert.Same(given, invoker.Obj);
    }

    [Fact]
    public void Writing_the_list_with_itself_keeps_its_values()
    {
        var colors = Add<ColorRandomCollectionInvoker>();
        colors.Objs = new[] { Color.Red, Color.Blue };
        var sprites = Add<SpriteRandomCollectionInvoker>();
        Sprite sprite = TestAssets.Sprite();
        sprites.Objs = new[] { sprite };

        // A setter that emptied its list before reading the new values would lose them here, since
        // source and target are the same list.
        colors.Objs = colors.Objs;
        // Where is lazy and reads the stored list only when enumerated, so the setter must finish
        // reading before it clears; comparing references would not catch this case.
        sprites.Objs = sprites.Objs.Where(_ => true);

        Assert.Equal(new[] { Color.Red, Color.Blue }, colors.Stored<List<Color>>("colorList"));
        Assert.Equal(new[] { sprite }, sprites.Stored<List<Sprite>>("spriteList"));
    }

    [Fact]
    public void Concrete_invokers_raise_through_their_own_event_fields()
    {
        var colors = Add<ColorRandomCollectionInvoker>();
        colors.Objs = new[] { Color.Green };
        var sprites = Add<SpriteRandomCollectionInvoker>();
        Sprite sprite = TestAssets.Sprite();
        sprites.Objs = new[] { sprite };
        RandomCollection<Color>? colorRaised = null;
        RandomCollection<Sprite>? spriteRaised = null;
        colors.Stored<RandomCollectionColorEvent>("invokedColor").AddListener(c => colorRaised = c);
        sprites.Stored<RandomCollectionSpriteEvent>("invokedRandomCollectionSprite").AddListener(c => spriteRaised = c);

        colors.Invoke();
        sprites.Invoke();

        Assert.Equal(new[] { Color.Green }, colorRaised!);
        Assert.Equal(new[] { sprite }, spriteRaised!);
    }

    [Fact]
    public void Picks_through_the_invoker_draw_least_drawn_first_without_repeats()
    {
        // Three independent draws would cover 1, 2 and 3 with a chance of 6 in 27, so one trial
        // could pass by luck but 30 in a row hardly could.
        for (int trial = 0; trial < 30; trial++)
        {
            var (invoker, _) = IntInvoker(1, 2, 3);
            var picker = Add<IntRandomCollectionPicker>();
            var picked = new Recorder<int>();
            picker.Stored<IntEvent>("pickerIntEvent").AddListener(picked.Record);
            // Connects the picker to the invoker's event, so each Invoke below leads to one pick
            // from the same kept collection.
            invoker.Stored<RandomCollectionIntEvent>("randomCollectionIntEvent").AddListener(picker.Pick);

            for (int i = 0; i < 4; i++)
            {
                invoker.Invoke();
            }

            // The first three picks are sorted because their order is random; only that each value
            // comes up once is fixed.
            Assert.Equal(new[] { 1, 2, 3 }, picked.Values.Take(3).OrderBy(v => v));
            // The fourth pick starts a new round, in which all values are equally drawn, yet it
            // must still differ from the third.
            Assert.NotEqual(picked.Values[2], picked.Values[3]);
        }
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void The_collection_picker_uses_its_condition_and_fails_on_an_empty_collection()
    {
        var picker = Add<EvenPicker>();
        var picked = new Recorder<int>();
        picker.Picked.AddListener(picked.Record);

        picker.Pick(new RandomCollection<int>(new[] { 1, 2, 3 }));
        // An empty collection throws and raises nothing, so 2 from the first pick remains the only
        // recorded value.
        Assert.Throws<IndexOutOfRangeException>(() => picker.Pick(new RandomCollection<int>()));

        Assert.Equal(new[] { 2 }, picked.Values);
    }

    [Fact]
    public void Colour_and_sprite_collection_pickers_raise_through_their_own_event_fields()
    {
        var colors = Add<ColorRandomCollectionPicker>();
        var sprites = Add<SpriteRandomCollectionPicker>();
        Sprite sprite = TestAssets.Sprite();
        var colorPicked = new Recorder<Color>();
        var spritePicked = new Recorder<Sprite>();
        colors.Stored<ColorEvent>("pickerColorEvent").AddListener(colorPicked.Record);
        sprites.Stored<SpriteEvent>("pickedSpriteEvent").AddListener(spritePicked.Record);

        // A collection of one element makes the draw certain, so the test depends only on the
        // event field names.
        colors.Pick(new RandomCollection<Color>(new[] { Color.Red }));
        sprites.Pick(new RandomCollection<Sprite>(new[] { sprite }));

        Assert.Equal(new[] { Color.Red }, colorPicked.Values);
        Assert.Equal(new[] { sprite }, spritePicked.Values);
    }
}
