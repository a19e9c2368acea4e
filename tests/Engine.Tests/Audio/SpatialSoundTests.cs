/*
 * Checks how distance, direction and speed become the gain, pan and pitch of a sound, from the
 * bare calculation up to running frames. The calculation tests build settings with Positional and
 * evaluate them through Heard, which puts the listener at the origin, so a positive x is both the
 * distance and a place fully to the right. One test then mixes a voice and reads its samples, and
 * the last two run frames to see positions and velocities arrive from scene objects.
 */
using System;
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Audio;

public class SpatialSoundTests
{
    private const int Rate = 48000;

    private static SpatialSettings Positional(float x, AudioRolloffMode mode = AudioRolloffMode.Logarithmic) => new()
    {
        SpatialBlend = 1f,
        MinDistance = 10f,
        MaxDistance = 110f,
        RolloffMode = mode,
        Position = new Vector3(x, 0f, 0f),
    };

    private static (float Gain, float Pan, float Pitch) Heard(SpatialSettings settings, float panStereo = 0f, Vector3 listenerVelocity = default)
    {
        settings.Evaluate(Vector3.Zero, listenerVelocity, panStereo, Mixer.DefaultSpeedOfSound, out float gain, out float pan, out float pitch);
        return (gain, pan, pitch);
    }

    /// <summary>
    /// Logarithmic gain is the minimum distance over the distance, with the distance held to the
    /// range: 10 / 40 = 0.25, 5 counts as 10, and 1000 counts as 110, so silence is not reached.
    /// Linear falls to 0: at 60 it is (110 - 60) / 100 = 0.5. Custom without a curve leaves the
    /// gain at 1.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Logarithmic, 5f, 1f)]
    [InlineData(AudioRolloffMode.Logarithmic, 40f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1000f, 10f / 110f)]
    [InlineData(AudioRolloffMode.Linear, 10f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 60f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 200f, 0f)]
    [InlineData(AudioRolloffMode.Custom, 55f, 1f)]
    public void Volume_falls_with_distance_by_the_rolloff(AudioRolloffMode mode, float distance, float expected)
    {
        Assert.Equal(expected, Heard(Positional(distance, mode)).Gain, 5);
    }

    [Fact]
    public void Custom_curves_shape_rolloff_spatial_blend_and_spread_over_distance_over_max_distance()
    {
        // 55 of 110 units reads the curves at 0.5, where the falling line gives a gain of 0.5.
        SpatialSettings settings = Positional(55f, AudioRolloffMode.Custom);
        // The blend curve overrides this 0. Once that curve is removed below, the 0 applies again
        // and the sound is flat: gain 1, pan 0, pitch 1.
        settings.SpatialBlend = 0f;
        settings.SetCustomCurve(AudioSourceCurveType.CustomRolloff, AnimationCurve.Linear(0f, 1f, 1f, 0f));
        settings.SetCustomCurve(AudioSourceCurveType.SpatialBlend, AnimationCurve.Constant(0f, 1f, 1f));
        // Spread curve values are a share of 360 degrees, so 0.5 halves the pan just as a spread
        // of 180 does.
        settings.SetCustomCurve(AudioSourceCurveType.Spread, AnimationCurve.Constant(0f, 1f, 0.5f));

        (float gain, float pan, _) = Heard(settings);

        Assert.Equal(0.5f, gain, 4);
        Assert.Equal(0.5f, pan, 4);
        settings.SetCustomCurve(AudioSourceCurveType.SpatialBlend, null);
        Assert.Equal((1f, 0f, 1f), Heard(settings));
    }

    /// <summary>
    /// The side is 1 for a source on the right and narrows to 1 - spread / 360. The blend then
    /// moves from the flat balance towards it: 0.3 + 0.5 * (1 - 0.3) = 0.65.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.3f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, 180f, 0.5f)]
    [InlineData(1f, 360f, 0f)]
    [InlineData(0.5f, 0f, 0.65f)]
    public void Pan_blends_the_flat_balance_with_the_side_narrowed_by_the_spread(float blend, float spread, float expected)
    {
        SpatialSettings settings = Positional(30f);
        settings.SpatialBlend = blend;
        settings.Spread = spread;

        Assert.Equal(expected, Heard(settings, panStereo: 0.3f).Pan, 5);
    }

    [Fact]
    public void Doppler_raises_the_pitch_of_an_approaching_source_and_lowers_a_receding_one()
    {
        // The pitch is c / (c - level * closing speed), so a source nearing at 0.1c gives 1 / 0.9.
        float c = Mixer.DefaultSpeedOfSound;
        SpatialSettings settings = Positional(100f);
        settings.Velocity = new Vector3(-0.1f * c, 0f, 0f);
        Assert.Equal(1f / 0.9f, Heard(settings).Pitch, 4);

        settings.DopplerLevel = 2f;
        Assert.Equal(1f / 0.8f, Heard(settings).Pitch, 4);

        settings.Velocity = Vector3.Zero;
        // The level of 2 still holds. The listener backs away at 0.05c, which raises the divisor
        // to 1 + 2 * 0.05 = 1.1.
        Assert.Equal(1f / 1.1f, Heard(settings, listenerVelocity: new Vector3(-0.05f * c, 0f, 0f)).Pitch, 4);

        settings.SpatialBlend = 0f;
        Assert.Equal(1f, Heard(settings, listenerVelocity: new Vector3(-0.05f * c, 0f, 0f)).Pitch);
    }

    [Fact]
    public void Mixer_pans_and_attenuates_a_positional_voice_and_plays_it_faster_while_it_approaches()
    {
        var mixer = new Mixer(Rate) { ListenerPosition = new Vector3(100f, 0f, 0f) };
        AudioVoice voice = mixer.CreateVoice();
        // Samples are a tenth of their frame index, so the output tells which frames were read.
        voice.Clip = AudioClip.Create("ramp", [0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f], 1, Rate);
        voice.Spatial.SpatialBlend = 1f;
        voice.Spatial.MinDistance = 10f;
        voice.Spatial.Position = new Vector3(120f, 0f, 0f);
        // Closing at half the speed of sound doubles the pitch: 1 / (1 - 0.5) = 2.
        voice.Spatial.Velocity = new Vector3(-mixer.SpeedOfSound / 2f, 0f, 0f);
        voice.Play();
        var output = new float[2 * 3];

        mixer.Mix(output);

        // Half volume at twice the minimum distance, right side only, two clip frames per output frame.
        Assert.Equal(new[] { 0f, 0f, 0f, 0.1f, 0f, 0.2f }, Array.ConvertAll(output, v => MathF.Round(v, 5)));
    }

    [Fact]
    public void Listener_follows_the_main_camera_until_a_position_is_set()
    {
        using var rt = RuntimeTestScope.Begin();
        var camera = new SceneObject("Main Camera") { Tag = CameraComponent.MainCameraTag };
        camera.AddComponent<CameraComponent>().FollowScreen = false;
        // This frame gives the listener a position from which the next move is measured; one unit
        // in 1/60 second is then 60 a second.
        rt.Frame();
        Vector3 moved = camera.Transform.Position + Vector3.UnitX;
        camera.Transform.Position = moved;
        rt.Frame();

        Assert.Equal(moved, AudioSystem.Mixer.ListenerPosition);
        Assert.Equal(60f, AudioSystem.Mixer.ListenerVelocity.X, 3);

        AudioListener.Position = new Vector3(-3f, 0f, 0f);
        rt.Frame();
        Assert.Equal(new Vector3(-3f, 0f, 0f), AudioSystem.Mixer.ListenerPosition);
        Assert.False(AudioListener.FollowsMainCamera);
        // Following again takes effect at once, without a frame in between.
        AudioListener.FollowMainCamera();
        Assert.Equal(moved, AudioListener.Position);
    }

    /// <summary>
    /// Auto measures per fixed step when the object has a rigid body, and per frame otherwise.
    /// </summary>
    [Theory]
    [InlineData(AudioVelocityUpdateMode.Dynamic, false, 25f)]
    [InlineData(AudioVelocityUpdateMode.Fixed, false, 0f)]
    [InlineData(AudioVelocityUpdateMode.Auto, false, 25f)]
    [InlineData(AudioVelocityUpdateMode.Auto, true, 0f)]
    public void Source_measures_its_velocity_per_frame_or_per_fixed_step(AudioVelocityUpdateMode mode, bool withBody, float expected)
    {
        using var rt = RuntimeTestScope.Begin();
        var obj = new SceneObject("car");
        if (withBody)
        {
            obj.AddComponent<Engine.Physics.RigidBody>().Kind = Engine.Physics.BodyKind.Kinematic;
        }
        AudioSource source = obj.AddComponent<AudioSource>();
        source.VelocityUpdateMode = mode;
        source.Clip = AudioClip.Create("hum", 48000, 1, 48000);
        source.Loop = true;
        source.Play();
        rt.Frames(2, 2 * Time.DefaultFixedDeltaTime);

        // One unit between frames of two fixed steps: 25 a second over the frame; the first fixed step sees
        // the whole move (50 a second), the second none.
        obj.Transform.Position = new Vector3(1f, 0f, 0f);
        rt.Frame(2 * Time.DefaultFixedDeltaTime);

        Assert.Equal(expected, source.CurrentVoice!.Spatial.Velocity.X, 3);
        Assert.Equal(1f, source.CurrentVoice.Spatial.Position.X);
    }
}
