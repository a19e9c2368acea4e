/*
 * Tests the triggers that play audio clips and flow when playing is over, for a plain array, a
 * list that is emptied and put back, and a clip collection. Watched counts flows, and Listen steps
 * frames of fixed length while noting which clip the shared source plays. A test sets up a
 * trigger, calls Trigger, listens for longer or shorter than the clips last, and compares heard
 * and flows. Several tests also check that the source gets its own clip back and that the stored
 * list survives the run.
 */
using System.Collections.Generic;
using Engine.Audio;
using Engine.Objects;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.ScriptableCollections;
using Kestavel.Core.Triggers;
using Xunit;

namespace Framework.Tests.Components.Triggers;

public class AudioTriggerTests : ComponentTestBase
{
    /// <summary>
    /// Clip A lasts two of these frames, B four and own twenty, which is what the listening times
    /// in the tests are measured against.
    /// </summary>
    private const float FrameSeconds = 0.05f;

    private readonly AudioClip a = Clip("A", 0.1f);
    private readonly AudioClip b = Clip("B", 0.2f);
    private readonly AudioClip own = Clip("own", 1f);
    private readonly AudioSource source;
    private readonly List<string> heard = new();
    private int flows;

    public AudioTriggerTests()
    {
        source = new SceneObject("speaker").AddComponent<AudioSource>();
        // Keeps the source silent until a trigger or a test plays it, so that nothing unexpected
        // gets into heard.
        source.PlayOnCreation = false;
        source.Clip = own;
    }

    /// <summary>
    /// Uses one channel at 1000 samples a second, so the sample count is the length in
    /// milliseconds: 0.1 seconds gives 100 samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 1000), 1, 1000);

    private T Watched<T>(T trigger)
        where T : UTrigger
    {
        trigger.Flow += () => flows++;
        return trigger;
    }

    /// <summary>Steps frames and notes each clip heard, once per stretch of playing.</summary>
    private void Listen(float seconds, IAudioSource? speaker = null)
    {
        IAudioSource listened = speaker ?? source;
        // The small margin absorbs rounding in the summed steps, so 0.25 seconds gives five frames
        // and not a sixth.
        for (float t = 0f; t < seconds - 1e-4f; t += FrameSeconds)
        {
            Runtime.Frame(FrameSeconds);
            Note(listened);
        }
    }

    private void Note(IAudioSource listened)
    {
        // Compares with the last name noted, so a clip heard over several frames gives one entry.
        // The same clip played twice in a row would give one entry as well.
        if (listened.IsPlaying && listened.Clip is { } clip && (heard.Count == 0 || heard[^1] != clip.Name))
        {
            heard.Add(clip.Name);
        }
    }

    private AfterAudioTrigger ListTrigger(params AudioClip[] editorClips) =>
        Watched(Add<AfterAudioTrigger>("voice").With("audioSource", source).With("audioClips", editorClips));

    [Fact]
    public void Audio_list_plays_each_clip_in_order_and_flows_after_the_last()
    {
        AfterAudioTrigger trigger = ListTrigger(a, b);

        trigger.Trigger();
        // Listen looks after stepping a frame, so this call catches what plays straight after
        // Trigger.
        Note(source);
        Listen(0.25f);
        // A and B last 0.3 seconds together, so B is still playing after 0.25 and no flow may have
        // come yet.
        Assert.Equal(0, flows);
        Listen(0.3f);

        Assert.Equal(new[] { "A", "B" }, heard);
        Assert.Equal(1, flows);
    }

    [Fact]
    public void Stopping_in_the_middle_silences_the_source_and_gives_it_back_its_own_clip()
    {
        AfterAudioTrigger trigger = ListTrigger(a, b);
        trigger.Trigger();

        trigger.Stop();
        Listen(0.5f);

        Assert.False(source.IsPlaying);
        Assert.Same(own, source.Clip);
        // Nothing was noted between Trigger and Stop, so an empty list shows that neither clip
        // went on playing after the stop.
        Assert.Empty(heard);
        Assert.Equal(0, flows);
    }

    [Fact]
    public void Stop_while_idle_silences_the_source_and_keeps_its_own_clip()
    {
        AfterAudioTrigger trigger = ListTrigger(a);
        // The source is started directly, not by the trigger, and Stop must silence it all the
        // same. Disabling the trigger afterwards must leave the clip alone too.
        source.Play();

        trigger.Stop();
        trigger.Enabled = false;

        Assert.False(source.IsPlaying);
        Assert.Same(own, source.Clip);
    }

    [Fact]
    public void Clip_added_before_the_first_read_plays_after_the_editor_clips()
    {
        AfterAudioTrigger trigger = ListTrigger(a);

        trigger.AddAudioClip(b);

        Assert.Equal(new[] { a, b }, trigger.AudioClips);
        // The clips set in the editor have moved to the run-time list, ahead of the added one, and
        // the stored array is left empty.
        Assert.Empty(trigger.Stored<AudioClip[]>("audioClips"));
        trigger.Trigger();
        Note(source);
        Listen(0.5f);
        Assert.Equal(new[] { "A", "B" }, heard);
    }

    [Fact]
    public void Clip_list_operations_replace_append_and_empty_the_run_time_list()
    {
        AfterAudioTrigger trigger = ListTrigger(a);

        trigger.SetAudioClip(b);
        Assert.Equal(new[] { b }, trigger.AudioClips);
        trigger.AddAudioClips(new[] { a, a });
        Assert.Equal(new[] { b, a, a }, trigger.AudioClips);
        trigger.RemoveAllAudioClips();
        Assert.Empty(trigger.AudioClips);

        // With no clips left there is nothing to wait for, and the flow comes one frame later.
        trigger.Trigger();
        Runtime.Frame();
        Assert.Equal(1, flows);
    }

    [Fact]
    public void Paused_audio_output_holds_the_run()
    {
        AfterAudioTrigger trigger = ListTrigger(a);
        trigger.Trigger();
        AudioListener.Pause = true;
        try
        {
            Listen(0.5f);
            Assert.Equal(0, flows);
        }
        finally
        {
            // Pause is static, so leaving it set after a failed assertion would hold up the audio
            // of later tests.
            AudioListener.Pause = false;
        }
        Listen(0.3f);
        Assert.Equal(1, flows);
    }

    private SequencialIEnumerableAudioClipTrigger Sequence(bool deleteWhenPlayed, params AudioClip[] clips) =>
        Watched(Add<SequencialIEnumerableAudioClipTrigger>("sequence")
            .With("audioSource", source)
            .With("deleteListWhenPlayed", deleteWhenPlayed)
            .With("audioClips", new List<AudioClip>(clips)));

    private static List<AudioClip> PendingCopy(SequencialIEnumerableAudioClipTrigger trigger) =>
        (List<AudioClip>)typeof(SequencialIEnumerableAudioClipTrigger)
            .GetField("audioClipsPlayed", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(trigger)!;

    [Fact]
    public void Sequence_plays_its_list_and_puts_it_back_afterwards()
    {
        SequencialIEnumerableAudioClipTrigger trigger = Sequence(false, a, b);

        trigger.Trigger();
        Note(source);
        Listen(0.5f);

        Assert.Equal(new[] { "A", "B" }, heard);
        Assert.Equal(1, flows);
        Assert.Equal(new[] { a, b }, trigger.Stored<List<AudioClip>>("audioClips"));
        // Anything left here could be put back again by a later run and double the list.
        Assert.Empty(PendingCopy(trigger));
    }

    [Fact]
    public void Sequence_deleted_when_played_is_gone_and_a_second_run_plays_nothing()
    {
        SequencialIEnumerableAudioClipTrigger trigger = Sequence(true, a, b);
        trigger.Trigger();
        Listen(0.5f);

        heard.Clear();
        // The list was used up by the first run. The second plays nothing but still flows, which
        // makes the count 2.
        trigger.Trigger();
        Listen(0.1f);

        Assert.Empty(trigger.Stored<List<AudioClip>>("audioClips"));
        Assert.Empty(heard);
        Assert.Equal(2, flows);
    }

    [Fact]
    public void Clips_added_during_a_run_play_in_that_run_and_only_the_copy_comes_back()
    {
        SequencialIEnumerableAudioClipTrigger trigger = Sequence(false, a);
        trigger.Trigger();

        trigger.AddAudioClip(b);
        Note(source);
        Listen(0.5f);

        Assert.Equal(new[] { "A", "B" }, heard);
        // b was played but was not in the list when the run started, so just a is put back.
        Assert.Equal(new[] { a }, trigger.Stored<List<AudioClip>>("audioClips"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sequence_stopped_and_played_again_restores_its_list_without_duplicates(bool sourceStillPlays)
    {
        SequencialIEnumerableAudioClipTrigger trigger = Sequence(false, a, b);
        trigger.Trigger();
        trigger.Stop();
        // With true the second Trigger follows the stop at once; with false 0.2 seconds pass
        // first. The list must come back whole either way.
        if (!sourceStillPlays)
        {
            Listen(0.2f);
        }

        trigger.Trigger();
        Listen(0.6f);

        // The stopped run gives no flow, so the one counted belongs to the second run.
        Assert.Equal(1, flows);
        Assert.Equal(new[] { a, b }, trigger.Stored<List<AudioClip>>("audioClips"));
    }

    [Fact]
    public void Sequence_started_while_its_source_plays_something_else_still_keeps_its_list()
    {
        SequencialIEnumerableAudioClipTrigger trigger = Sequence(false, a, b);
        source.Play();

        trigger.Trigger();
        // own, A and B take 1.3 seconds together, which leaves some frames for the changes between
        // clips. The trigger waits for own to end before it plays A.
        Listen(1.6f);

        Assert.Equal(new[] { "own", "A", "B" }, heard);
        Assert.Equal(new[] { a, b }, trigger.Stored<List<AudioClip>>("audioClips"));
    }

    [Fact]
    public void Collection_trigger_plays_the_collection_through_the_held_source()
    {
        var holder = new AudioSourceHolder { Value = source };
        var collection = new AudioClipCollection();
        collection.Set(new[] { a, b });
        var trigger = Watched(Add<AfterAudioClipCollectionTrigger>("collection")
            .With("audioSource", holder)
            .With("audioClipCollectionToPlay", collection));

        trigger.Trigger();
        Note(source);
        Listen(0.25f);
        Assert.Equal(0, flows);
        Listen(0.3f);

        Assert.Equal(new[] { "A", "B" }, heard);
        Assert.Equal(1, flows);
    }

    [Fact]
    public void Empty_collection_flows_in_the_next_frame()
    {
        var holder = new AudioSourceHolder { Value = source };
        var trigger = Watched(Add<AfterAudioClipCollectionTrigger>("collection").With("audioSource", holder));
        // Set through the property, while the test above fills the stored field.
        trigger.AudioClipCollectionToPlay = new AudioClipCollection();

        trigger.Trigger();
        // Even with nothing to play, the flow must not come inside the Trigger call; it waits for
        // the next frame.
        Assert.Equal(0, flows);
        Runtime.Frame();
        Assert.Equal(1, flows);
    }
}
