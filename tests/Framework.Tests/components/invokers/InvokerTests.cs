/*
 * Checks what invoker components raise when Invoke is called, and that changing their value alone
 * raises nothing. A test adds an invoker, attaches a Recorder to the event found by its stored
 * field name, changes the value and invokes. The cases cover missing objects, stored values,
 * nested invokes, lists, random numbers and the active scene's name.
 */
using System;
using System.Collections.Generic;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Scenes;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Invokers;
using Kestavel.Core.Invokers.Components;
using Xunit;

namespace Framework.Tests.Components.Invokers;

public class InvokerTests : ComponentTestBase
{
    /// <summary>
    /// With nothing stored, the call ends before both the log line and the event. The nullable clip
    /// invoker below does the opposite and passes null on.
    /// </summary>
    [Fact]
    public void Missing_object_is_skipped_without_a_line_or_an_event()
    {
        var invoker = Add<SceneObjectInvoker>();
        var raised = new Recorder<SceneObject>();
        invoker.Stored<SceneObjectEvent>("invokedSceneObject").AddListener(raised.Record);

        invoker.Invoke();

        Assert.Empty(Lines);
        Assert.Equal(0, raised.Count);
    }

    [Fact]
    public void Nullable_clip_invoker_raises_a_missing_clip()
    {
        var invoker = Add<NullableAnimationClipInvoker>("clips");
        var raised = new Recorder<AnimationClip>();
        invoker.Stored<AnimationClipEvent>("invokedAnimationClip").AddListener(raised.Record);

        invoker.Invoke();

        Assert.Equal(new[] { "Info: [INVOKERS] 'clips' => is invoking" }, Lines);
        Assert.Null(Assert.Single(raised.Values));
    }

    /// <summary>
    /// The value goes from 5 to 7 in two silent steps and is raised as 7. One step down gives 6,
    /// which is raised next and is also what the stored field holds at the end.
    /// </summary>
    [Fact]
    public void Int_invoker_steps_its_value_silently_and_raises_it_on_invoke()
    {
        var invoker = Add<IntInvoker>();
        var raised = new Recorder<int>();
        invoker.Stored<IntEvent>("invokedInt").AddListener(raised.Record);

        invoker.Obj = 5;
        invoker.Increment();
        invoker.Increment();
        Assert.Equal(0, raised.Count);
        invoker.Invoke();
        invoker.Decrement();
        invoker.Invoke();

        Assert.Equal(new[] { 7, 6 }, raised.Values);
        Assert.Equal(6, invoker.Stored<int>("int"));
    }

    [Fact]
    public void Invoke_with_a_value_stores_it_first()
    {
        var invoker = Add<StringInvoker>();
        var raised = new Recorder<string>();
        invoker.Stored<StringEvent>("invokedString").AddListener(raised.Record);

        invoker.Invoke("hello");

        Assert.Equal(new[] { "hello" }, raised.Values);
        Assert.Equal("hello", invoker.Stored<string>("stringToInvoke"));
    }

    /// <summary>
    /// The listener records true and then invokes with false while the first raise is still
    /// running. The nested call records false and stops there, because the condition no longer
    /// holds, so the recursion ends after two values.
    /// </summary>
    [Fact]
    public void A_listener_may_invoke_again_from_inside_the_raise()
    {
        var invoker = Add<BoolInvoker>();
        var raised = new Recorder<bool>();
        invoker.Stored<BoolEvent>("invokedBool").AddListener(b =>
        {
            raised.Record(b);
            if (b)
            {
                invoker.Invoke(false);
            }
        });

        invoker.Invoke(true);

        Assert.Equal(new[] { true, false }, raised.Values);
    }

    /// <summary>
    /// The setter and the add and set methods fill one list that is never replaced. Assigning a and
    /// b and then adding both gives a, b, a, b, and setting b leaves only b. The first Invoke is
    /// raised although the list is empty.
    /// </summary>
    [Fact]
    public void Audio_clips_invoker_keeps_its_list_and_is_never_skipped()
    {
        var invoker = Add<AudioClipsInvoker>();
        var raised = new Recorder<IEnumerable<AudioClip>>();
        invoker.Stored<AudioClipsEvent>("invokedAudioClips").AddListener(raised.Record);
        List<AudioClip> list = invoker.Stored<List<AudioClip>>("audioClips");
        AudioClip a = AudioClip.Create("a", 1, 1, 8000);
        AudioClip b = AudioClip.Create("b", 1, 1, 8000);

        invoker.Invoke();
        invoker.Obj = new[] { a, b };
        invoker.AddAudioClip(a);
        invoker.AddAudioClips(new[] { b });
        Assert.Equal(new[] { a, b, a, b }, list);
        invoker.SetAudioClip(b);
        invoker.Invoke();

        Assert.Same(list, invoker.Obj);
        Assert.Equal(new[] { b }, list);
        // Both raises passed the list itself, so the recorded sequences are one object and both
        // show its latest content.
        Assert.All(raised.Values, sequence => Assert.Same(list, sequence));
        Assert.Equal(2, raised.Count);
    }

    /// <summary>
    /// With bounds 0 and 1 the maximum is excluded, so 0 is the only possible draw, and twenty
    /// draws make a stray 1 likely to show. Equal bounds of 4 leave no number below the maximum,
    /// yet 4 is raised.
    /// </summary>
    [Fact]
    public void Random_int_invoker_draws_below_the_maximum_and_gives_equal_bounds()
    {
        var invoker = Add<RandomIntInvoker>();
        var raised = new Recorder<int>();
        invoker.Stored<IntEvent>("randomIntEvent").AddListener(raised.Record);

        invoker.IncludeMinimumRandom = 0;
        invoker.ExcludeMaximumRandom = 1;
        for (int i = 0; i < 20; i++)
        {
            invoker.Invoke();
        }
        invoker.IncludeMinimumRandom = 4;
        invoker.ExcludeMaximumRandom = 4;
        invoker.Invoke();

        Assert.All(System.Linq.Enumerable.Take(raised.Values, 20), value => Assert.Equal(0, value));
        // The twenty draws fill indexes 0 to 19, so index 20 is the call with equal bounds.
        Assert.Equal(4, raised.Values[20]);
    }

    [Fact]
    public void Current_scene_name_invoker_raises_the_active_scene_name()
    {
        var invoker = Add<CurrentSceneNameInvoker>("scene");
        var raised = new Recorder<string>();
        invoker.Stored<StringEvent>("sceneName").AddListener(raised.Record);

        invoker.Invoke();

        Assert.Equal(new[] { SceneManager.ActiveScene.Name }, raised.Values);
        Assert.Equal(new[] { "Info: [INVOKERS] 'scene' => is invoking" }, Lines);
    }

    [Fact]
    public void Only_one_invoker_of_a_kind_sits_on_one_scene_object()
    {
        var invoker = Add<IntInvoker>();

        // The second component is added to the scene object that already carries the first, since
        // the limit applies per object.
        Assert.Throws<InvalidOperationException>(() => invoker.SceneObject.AddComponent<IntInvoker>());
    }
}
