/*
 * Checks holders that pass calls on to the object they hold: an audio source, a transform, a scene
 * object and an asset container. Audio tests start from HeldSource, which puts a RecordingSource
 * into a holder, and then read the recorder's properties and its call log. Persistent plays run on
 * a copy of the source, so those tests look the copy up with Copies and advance time through
 * Runtime to see when it goes away.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Components;
using Engine.Objects;
using Engine.Scenes;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Components;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class ForwardingHolderTests : ComponentTestBase
{
    /// <summary>An audio source that records what it was told and the state of its object when it started.</summary>
    private sealed class RecordingSource : Component, IAudioSource
    {
        /// <summary>
        /// Calls are logged as text with their arguments, in order, so one list comparison checks
        /// both what arrived and when.
        /// </summary>
        public readonly List<string> Calls = new();
        /// <summary>
        /// This and the next flag are taken inside Play, because the state at that moment is what
        /// matters; reading the object afterwards would miss a copy that was activated or detached
        /// too late.
        /// </summary>
        public bool StartedActive;
        public bool StartedWithParent;

        /// <summary>
        /// The attribute is aimed at the property's backing field, not at the property itself.
        /// </summary>
        [field: Stored] public AudioClip? Clip { get; set; }
        public float Volume { get; set; } = 1f;
        public float Pitch { get; set; } = 1f;
        public bool Loop { get; set; }
        public bool Mute { get; set; }
        public float PanStereo { get; set; }
        public bool PlayOnCreation { get; set; }
        public bool IgnoreListenerPause { get; set; }
        public bool IgnoreListenerVolume { get; set; }
        public bool IsPlaying { get; private set; }
        public float Time { get; set; }
        public int TimeSamples { get; set; }
        public int Priority { get; set; }
        public AudioMixerGroup? OutputAudioMixerGroup { get; set; }
        public float SpatialBlend { get; set; }
        public float MinDistance { get; set; }
        public float MaxDistance { get; set; }
        public AudioRolloffMode RolloffMode { get; set; }
        public float Spread { get; set; }
        public float DopplerLevel { get; set; }
        public AudioVelocityUpdateMode VelocityUpdateMode { get; set; }
        public readonly Dictionary<AudioSourceCurveType, AnimationCurve?> Curves = new();

        /// <summary>
        /// A curve type that was not set reads as null instead of throwing.
        /// </summary>
        public AnimationCurve? GetCustomCurve(AudioSourceCurveType type) => Curves.GetValueOrDefault(type);
        public void SetCustomCurve(AudioSourceCurveType type, AnimationCurve? curve) => Curves[type] = curve;

        public void Play()
        {
            Calls.Add("Play");
            // Nothing in this class sets IsPlaying back to false; Stop and Pause only log. Tests
            // can therefore expect true after a Pause, and the end of a copy cannot depend on the
            // recorder falling silent.
            IsPlaying = true;
            StartedActive = SceneObject.ActiveInHierarchy;
            StartedWithParent = Transform.Parent is not null;
        }

        public void Play(ulong delaySamples) => Calls.Add("Play " + delaySamples);
        public void PlayDelayed(double seconds) => Calls.Add("PlayDelayed " + seconds);
        public void PlayScheduled(double mixerTime) => Calls.Add("PlayScheduled " + mixerTime);
        /// <summary>
        /// A null clip is logged with an empty name instead of failing.
        /// </summary>
        public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f) => Calls.Add("PlayOneShot " + oneShot?.Name + " " + volumeScale);
        public void SetScheduledStartTime(double mixerTime) => Calls.Add("SetScheduledStartTime " + mixerTime);
        public void SetScheduledEndTime(double mixerTime) => Calls.Add("SetScheduledEndTime " + mixerTime);
        public void GetOutputData(float[] samples, int channel)
        {
            Calls.Add("GetOutputData " + samples.Length + " " + channel);
            // The fill value depends on the channel, 1.5 for channel 1, so a test can tell both
            // that its own array was filled and that the channel arrived.
            Array.Fill(samples, channel + 0.5f);
        }

        public void GetSpectrumData(float[] samples, int channel, FftWindow window) =>
            Calls.Add("GetSpectrumData " + samples.Length + " " + channel + " " + window);

        public void Stop() => Calls.Add("Stop");
        public void Pause() => Calls.Add("Pause");
        public void UnPause() => Calls.Add("UnPause");
    }

    private sealed class Note : DataAsset
    {
    }

    /// <summary>
    /// One channel at 100 samples per second, so 0.5 seconds gives 50 samples and the clip lasts as
    /// long as the argument says.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 100), 1, 100);

    /// <summary>
    /// The names "speaker" and "theme" are repeated in later assertions: they show whether a copy
    /// took its name and clip from this source or from the clip passed in.
    /// </summary>
    private static (AudioSourceHolder Holder, RecordingSource Source) HeldSource()
    {
        var source = new SceneObject("speaker").AddComponent<RecordingSource>();
        source.Clip = Clip("theme", 1f);
        var holder = new AudioSourceHolder { Value = source };
        return (holder, source);
    }

    /// <summary>
    /// Returns the other recorders, which are the copies made by persistent plays. Inactive objects
    /// are included so that a copy left inactive is still found, and removing an original that is
    /// already gone has no effect.
    /// </summary>
    private static List<RecordingSource> Copies(RecordingSource original)
    {
        var all = new List<RecordingSource>();
        SceneObject.FindComponents(all, includeInactive: true);
        all.Remove(original);
        return all;
    }

    [Fact]
    public void Positional_settings_reach_the_held_source()
    {
        (AudioSourceHolder holder, RecordingSource source) = HeldSource();
        AnimationCurve falloff = AnimationCurve.Linear(0f, 1f, 1f, 0f);

        // The numbers all differ, so a setter that wrote to the wrong property would show up.
        holder.SetSpatialBlend(0.75f);
        holder.SetMinDistance(2f);
        holder.SetMaxDistance(40f);
        holder.SetRolloffMode(AudioRolloffMode.Custom);
        holder.SetCustomCurve(AudioSourceCurveType.CustomRolloff, falloff);
        holder.SetSpread(90f);
        holder.SetDopplerLevel(2.5f);
        holder.SetVelocityUpdateMode(AudioVelocityUpdateMode.Fixed);
        holder.SetPriority(7);
        var music = new AudioMixerGroup { Name = "Music" };
        holder.SetOutputAudioMixerGroup(music);

        Assert.Equal((0.75f, 2f, 40f, 90f, 2.5f), (source.SpatialBlend, source.MinDistance, source.MaxDistance, source.Spread, source.DopplerLevel));
        Assert.Equal((AudioRolloffMode.Custom, AudioVelocityUpdateMode.Fixed), (source.RolloffMode, source.VelocityUpdateMode));
        Assert.Same(falloff, source.GetCustomCurve(AudioSourceCurveType.CustomRolloff));
        Assert.Equal(7, source.Priority);
        Assert.Same(music, source.OutputAudioMixerGroup);
    }

    [Fact]
    public void Output_and_spectrum_reads_reach_the_held_source_with_the_callers_array()
    {
        (AudioSourceHolder holder, RecordingSource source) = HeldSource();
        // The two arrays differ in length, and the logged lengths show which one reached which
        // call.
        var samples = new float[4];
        var bins = new float[64];

        holder.GetOutputData(samples, 1);
        holder.GetSpectrumData(bins, 0, FftWindow.Hann);

        Assert.Equal(new[] { 1.5f, 1.5f, 1.5f, 1.5f }, samples);
        Assert.Equal(new[] { "GetOutputData 4 1", "GetSpectrumData 64 0 Hann" }, source.Calls);
    }

    [Fact]
    public void Audio_settings_and_calls_reach_the_held_source()
    {
        (AudioSourceHolder holder, RecordingSource source) = HeldSource();
        AudioClip blip = Clip("blip", 0.1f);

        holder.SetVolume(0.5f);
        holder.SetLoop(true);
        holder.SetMute(true);
        holder.SetPanStereo(-0.5f);
        holder.SetClip(blip);
        holder.Play();
        holder.PlayDelayed(2f);
        holder.SetScheduledStartTime(3);
        holder.SetScheduledEndTime(4);
        holder.PlayOneShot(blip, 0.25f);
        holder.Pause();

        Assert.Equal(0.5f, source.Volume);
        Assert.True(source.Loop && source.Mute);
        Assert.Equal(-0.5f, source.PanStereo);
        Assert.Same(blip, source.Clip);
        // True although Pause came last, because the recorder does not clear the flag.
        Assert.True(holder.IsPlaying);
        Assert.Equal(
            new[] { "Play", "PlayDelayed 2", "SetScheduledStartTime 3", "SetScheduledEndTime 4", "PlayOneShot blip 0.25", "Pause" },
            source.Calls);
        holder.RemoveClip();
        Assert.Null(source.Clip);
    }

    /// <summary>
    /// The copy is named after the clip and lives in the scene for kept objects, so it outlasts a
    /// scene change. The held source is left alone: it logs no call and keeps its own clip.
    /// </summary>
    [Fact]
    public void A_persistent_one_shot_plays_on_a_kept_copy_that_ends_with_the_clip()
    {
        (AudioSourceHolder holder, RecordingSource source) = HeldSource();
        AudioClip jingle = Clip("jingle", 0.5f);
        // The scene needs an entry in the catalog before it can be loaded; an empty builder is
        // enough.
        SceneCatalog.Register("Next", _ => { });

        holder.PlayOneShotPersistent(jingle);
        RecordingSource copy = Assert.Single(Copies(source));
        SceneManager.LoadScene("Next");
        // One frame is run after the load call so that the scene change has taken effect before
        // the copy is examined.
        Runtime.Frame();

        Assert.Equal("jingle", copy.SceneObject.Name);
        Assert.Same(jingle, copy.Clip);
        Assert.True(copy.IsPlaying);
        Assert.False(copy.IsDestroyed);
        Assert.Same(SceneManager.KeptObjectsScene, copy.SceneObject.Scene);
        Assert.Empty(source.Calls);
        Assert.Equal("theme", source.Clip!.Name);

        // 0.6 seconds is just past the 0.5 second clip. The recorder still claims to be playing,
        // so the copy has to end by elapsed time.
        Runtime.Seconds(0.6f);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void A_clip_played_at_a_point_sounds_on_its_own_object_until_it_ends()
    {
        AudioClip chime = Clip("chime", 0.5f);

        // The call is static and needs no holder. It plays through a real AudioSource, which the
        // test can only reach by the fixed name of its object.
        AudioSourceHolder.PlayClipAtPoint(chime, new System.Numerics.Vector3(3f, 4f, 0f), 0.5f);
        SceneObject played = SceneObject.Find(AudioSource.OneShotObjectName)!;
        AudioSource sound = played.GetComponent<AudioSource>()!;

        Assert.Equal(new System.Numerics.Vector3(3f, 4f, 0f), played.Transform.Position);
        Assert.Same(chime, sound.Clip);
        Assert.True(sound.IsPlaying);
        Assert.Equal(0.5f, sound.Volume);
        Runtime.Seconds(0.6f);
        Assert.True(played.IsDestroyed);
    }

    [Fact]
    public void A_persistent_play_is_heard_even_when_the_source_s_object_is_inactive()
    {
        (AudioSourceHolder holder, RecordingSource source) = HeldSource();
        var parent = new SceneObject("hidden");
        source.Transform.SetParent(parent.Transform);
        // Only the parent is switched off, so the source's object is inactive through the
        // hierarchy while its own flag stays on. The copy must leave that parent and be active
        // before Play is called.
        parent.SetActive(false);

        holder.PlayPersistent();

        RecordingSource copy = Assert.Single(Copies(source));
        // Here the copy keeps the source's object name and clip, unlike a persistent one-shot,
        // which takes both from the clip it is given.
        Assert.Equal("speaker", copy.SceneObject.Name);
        Assert.Equal("theme", copy.Clip!.Name);
        Assert.True(copy.StartedActive);
        Assert.False(copy.StartedWithParent);
    }

    [Fact]
    public void Persistent_plays_without_a_live_source_or_clip_do_nothing()
    {
        (AudioSourceHolder holder, RecordingSource source) = HeldSource();
        AudioClip gone = Clip("gone", 1f);
        PlatformObject.DestroyImmediate(gone);
        var empty = new AudioSourceHolder();

        // The calls go through a destroyed clip, a null clip, a holder without a source, a source
        // without a clip and finally a destroyed source. The last one gets a live clip, so only
        // the missing source can stop it.
        holder.PlayOneShotPersistent(gone);
        holder.PlayOneShotPersistent(null);
        empty.PlayPersistent();
        empty.PlayOneShotPersistent(Clip("x", 1f));
        source.Clip = null;
        holder.PlayPersistent();
        PlatformObject.DestroyImmediate(source);
        holder.PlayOneShotPersistent(Clip("y", 1f));

        Assert.Empty(Copies(source));
    }

    [Fact]
    public void Transform_operations_reach_the_held_transform()
    {
        Transform transform = new SceneObject("mover").Transform;
        Transform parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        var holder = new TransformHolder { Value = transform };

        // From (1, 2, 0) the move by 1 leads to (2, 2, 0). The transform is not yet rotated, so
        // local and world axes give the same step.
        holder.SetPosition(new Vector3(1, 2, 0));
        holder.Translate(1, 0, 0);
        holder.SetLocalScale(new Vector3(2, 2, 2));
        // Reparenting keeps the world position: with the parent at x = 10, the local x becomes 2 -
        // 10 = -8.
        holder.SetParent(parent);
        holder.Rotate(0, 0, 90);
        // Cleared last, so the assertion does not depend on what the operations above do to the
        // flag.
        holder.SetHasChanged(false);

        Assert.False(transform.HasChanged);
        Assert.Equal(new Vector3(2, 2, 0), transform.Position);
        Assert.Equal(new Vector3(-8, 2, 0), transform.LocalPosition);
        Assert.Same(parent, transform.Parent);
        Assert.Equal(new Vector3(2, 2, 2), transform.LocalScale);
        // A quarter turn about z points the right axis along y; the tolerance absorbs rounding in
        // the rotation.
        Assert.True(Vector3.Distance(new Vector3(0, 1, 0), transform.Right) < 1e-4f);
    }

    [Fact]
    public void Scene_object_settings_and_queries_reach_the_held_object()
    {
        var obj = new SceneObject("target");
        var source = obj.AddComponent<RecordingSource>();
        var holder = new SceneObjectHolder { Value = obj };
        var found = new List<IAudioSource>();
        var byType = new List<Component>();

        holder.SetLayer(3);
        holder.SetTag("Letter");
        holder.SetIsStatic(true);
        // Both queries fill a list owned by the caller, one chosen by the list's interface type
        // and one by a runtime type. They run before the object is deactivated.
        holder.GetComponents(found);
        holder.GetComponents(typeof(RecordingSource), byType);
        holder.SetActive(false);

        Assert.Equal(3, obj.Layer);
        Assert.Equal("Letter", obj.Tag);
        Assert.True(obj.IsStatic);
        Assert.False(obj.ActiveSelf);
        Assert.Same(source, Assert.Single(found));
        Assert.Same(source, Assert.Single(byType));
    }

    [Fact]
    public void The_container_keeps_duplicates_and_removes_one_at_a_time()
    {
        var container = Add<DataAssetsContainer>("assets");
        var holder = new DataAssetsContainerHolder { Value = container };
        var note = new Note();

        // The list holds two entries, then one, then none; the last Remove finds nothing and must
        // pass quietly.
        holder.Add(note);
        holder.Add(note);
        holder.Remove(note);

        Assert.Same(note, Assert.Single(container.Stored<List<DataAsset>>("objects")));
        holder.Remove(note);
        holder.Remove(note);
        Assert.Empty(container.Stored<List<DataAsset>>("objects"));
    }
}
