/*
 * Checks that AudioSourcePersistent plays a sound on a separate copy of an audio source, held in
 * the kept-objects scene, and that the copy goes away once its clip has run out. The constructor
 * builds one speaker with a configured source and no clip; each test sets or passes a clip, plays,
 * and looks for copies through KeptAudio. Time moves only when a test runs frames, so lifetimes
 * are counted in frames: 30 default frames match 0.5 seconds of clip and 15 match 0.25.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Scenes;
using Framework.Tests.Support;
using Kestavel.Core.Application;
using Xunit;

namespace Framework.Tests.Components.Application;

public sealed class AudioSourcePersistentTests : ComponentTestBase
{
    private const int Rate = Mixer.DefaultOutputRate;

    private readonly SceneObject speaker;
    private readonly AudioSource source;
    private readonly AudioSourcePersistent persistent;

    public AudioSourcePersistentTests()
    {
        speaker = new SceneObject("speaker");
        speaker.Transform.Position = new Vector3(3f, 4f, 0f);
        source = speaker.AddComponent<AudioSource>();
        // Keeps the source silent by itself, so a playing AudioSource found later comes from the
        // component under test.
        source.PlayOnCreation = false;
        source.Volume = 0.25f;
        source.Pitch = 1.5f;
        source.IgnoreListenerPause = true;
        source.PanStereo = -0.5f;
        persistent = speaker.AddComponent<AudioSourcePersistent>();
    }

    [Fact]
    public void Play_copies_only_the_audio_source_into_a_kept_top_level_object()
    {
        // An extra component on the speaker. A clone of the whole object would bring it and
        // AudioSourcePersistent along and exceed the count of 2 checked below.
        speaker.AddComponent<OnInactivityDetected>();
        source.Clip = Clip("click", 0.5f);

        persistent.Play();

        SceneObject copy = Single(KeptAudio());
        Assert.Equal("speaker", copy.Name);
        Assert.Null(copy.Transform.Parent);
        Assert.Equal(new Vector3(3f, 4f, 0f), copy.Transform.Position);
        Assert.Equal(2, copy.ComponentCount);
        AudioSource played = copy.GetComponent<AudioSource>()!;
        Assert.Same(source.Clip, played.Clip);
        Assert.True(played.IsPlaying);
        Assert.Equal((0.25f, 1.5f, true, -0.5f), (played.Volume, played.Pitch, played.IgnoreListenerPause, played.PanStereo));
        // Playback happens on the copy; the source it was taken from must stay stopped.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_copy_outlives_a_scene_load_and_is_destroyed_after_its_clip_length()
    {
        SceneCatalog.Register("next", _ => { });
        source.Clip = Clip("click", 0.5f);
        persistent.Play();
        SceneObject copy = Single(KeptAudio());

        SceneManager.LoadScene("next");
        // The 0.5 second clip covers 30 frames: alive after 29, gone after one more. The pitch of
        // 1.5 does not shorten this, though it would make the sound itself end after about 20
        // frames.
        Runtime.Frames(29);
        bool aliveBeforeTheEnd = PlatformObject.IsAlive(copy);
        Runtime.Frame();

        Assert.False(PlatformObject.IsAlive(speaker));
        Assert.True(aliveBeforeTheEnd);
        Assert.False(PlatformObject.IsAlive(copy));
    }

    [Fact]
    public void Two_one_shots_overlap_and_each_ends_with_its_own_clip()
    {
        persistent.PlayOneShot(Clip("short", 0.25f));
        persistent.PlayOneShot(Clip("long", 0.5f));

        List<SceneObject> copies = KeptAudio();
        Assert.Equal(new[] { "short", "long" }, copies.ConvertAll(c => c.Name));
        Assert.All(copies, c => Assert.True(c.GetComponent<AudioSource>()!.IsPlaying));
        // After 15 frames the 0.25 second copy has ended while the 0.5 second one has 15 frames
        // left, so a second one-shot neither replaces nor prolongs the first.
        Runtime.Frames(15);
        Assert.Equal(new[] { false, true }, copies.ConvertAll(PlatformObject.IsAlive));
        Runtime.Frames(15);
        Assert.Equal(new[] { false, false }, copies.ConvertAll(PlatformObject.IsAlive));
    }

    [Fact]
    public void Without_a_source_set_the_source_of_its_own_object_is_found_and_kept()
    {
        Assert.Same(source, persistent.AudioSourceToClone);
        // The lookup result must also land in the stored field, not just be returned by the
        // property.
        Assert.Same(source, persistent.Stored<AudioSource>("audioSourceToClone"));
    }

    [Fact]
    public void A_source_set_elsewhere_is_copied_instead_of_its_own()
    {
        AudioSource other = new SceneObject("music").AddComponent<AudioSource>();
        other.PlayOnCreation = false;
        persistent.With("audioSourceToClone", other);

        persistent.PlayOneShot(Clip("tune", 1f));

        // The speaker stands at (3, 4, 0) and the other object at the origin, so the position
        // tells which source was copied.
        Assert.Equal(new Vector3(0f, 0f, 0f), Single(KeptAudio()).Transform.Position);
    }

    [Fact]
    public void Nothing_is_played_without_any_audio_source()
    {
        AudioSourcePersistent lone = Add<AudioSourcePersistent>("lone");

        lone.PlayOneShot(Clip("click", 0.5f));

        Assert.Empty(KeptAudio());
        // A missing source is passed over without a log line, unlike a missing clip, which warns.
        Assert.Empty(Lines);
    }

    [Fact]
    public void Playing_without_any_clip_warns_and_plays_nothing()
    {
        persistent.Play();
        persistent.PlayOneShot(null);

        Assert.Empty(KeptAudio());
        string line = "Warning: [COMPONENTS] 'speaker' => persistent sound skipped: no clip to play";
        // Both calls warn, so the message is repeated for each failed attempt. The null one-shot
        // has no clip to fall back on, as the source has none either.
        Assert.Equal(new[] { line, line }, Lines);
    }

    private static SceneObject Single(List<SceneObject> objects) => Assert.Single(objects);

    private static List<SceneObject> KeptAudio()
    {
        var found = new List<AudioSource>();
        SceneObject.FindComponents(found);
        var kept = new List<SceneObject>();
        foreach (AudioSource audio in found)
        {
            // FindComponents also returns sources in ordinary scenes, such as the speaker's own;
            // the scene comparison leaves just the copies.
            if (audio.SceneObject.Scene == SceneManager.KeptObjectsScene)
            {
                kept.Add(audio.SceneObject);
            }
        }
        return kept;
    }

    /// <summary>
    /// Makes a silent mono clip whose sample count sets its length: 0.25 seconds gives a quarter of
    /// Rate samples, with any fraction cut off by the cast.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) =>
        AudioClip.Create(name, new float[(int)(seconds * Rate)], 1, Rate);
}
