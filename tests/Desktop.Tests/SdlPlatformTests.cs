/*
 * Checks a headless SDL start: the video driver it ends up on, the hints that separate touch from
 * mouse, and the silent audio output used when no sound driver opens. The audio hint and the
 * engine runtime are process-wide, so Dispose resets both after each test.
 */
using System;
using Engine.Audio;
using Engine.Logging;
using Engine.Timing;
using Xunit;
using static SDL.SDL3;

namespace Desktop.Tests;

public sealed class SdlPlatformTests : IDisposable
{
    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        Runtime.Reset();
    }

    [Fact]
    public void Headless_start_runs_on_a_driver_without_a_window_and_keeps_touch_and_mouse_apart()
    {
        using SdlPlatform platform = SdlPlatform.Start(headless: true);

        Assert.True(platform.Headless);
        Assert.Contains(platform.VideoDriver, new[] { "offscreen", "dummy" });
        Assert.Equal(platform.VideoDriver, SDL_GetCurrentVideoDriver());
        // With both hints at "0" SDL makes no mouse events from touches and no touches from the
        // mouse, so one press does not arrive twice.
        Assert.Equal("0", SDL_GetHint(SDL_HINT_TOUCH_MOUSE_EVENTS));
        Assert.Equal("0", SDL_GetHint(SDL_HINT_MOUSE_TOUCH_EVENTS));
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_silently_on_the_frame_clock()
    {
        using var rt = RuntimeTestScope.Begin();
        // Must come before the platform and output start, since SDL reads the hint when its audio
        // starts.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        using var log = new LogCapture();
        using (SdlPlatform.Start(headless: true))
        using (IAudioOutput output = SdlAudioOutput.Open(AudioSystem.Mixer))
        {
            Assert.True(output.IsSilent);
            Assert.Contains(log.MessagesOf(LogLevel.Warning), m => m.Contains("plays silently", StringComparison.Ordinal));
            Assert.Empty(log.MessagesOf(LogLevel.Error));

            double before = AudioSystem.Mixer.Time;
            output.Update(0.5);
            Assert.Equal(before + 0.5, AudioSystem.Mixer.Time, 3);
        }
    }
}
