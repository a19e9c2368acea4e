using System;
using Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>SDL's process-wide start and stop: hints, the video driver, the version line.</summary>
public sealed class SdlPlatform : IDisposable
{
    private static readonly string[] HeadlessDrivers = ["offscreen", "dummy"];
    private bool _disposed;

    private SdlPlatform(string videoDriver, bool headless)
    {
        VideoDriver = videoDriver;
        Headless = headless;
    }

    /// <summary>The video driver SDL runs on ("x11", "wayland", "offscreen", "dummy" ...).</summary>
    public string VideoDriver { get; }

    /// <summary>True when started without a visible window.</summary>
    public bool Headless { get; }

    /// <summary>SDL's version as "major.minor.micro".</summary>
    public static string Version
    {
        get
        {
            int version = SDL_GetVersion();
            return $"{SDL_VERSIONNUM_MAJOR(version)}.{SDL_VERSIONNUM_MINOR(version)}.{SDL_VERSIONNUM_MICRO(version)}";
        }
    }

    /// <summary>Starts SDL's video and events; headless picks the offscreen driver, else the dummy one, by hint.</summary>
    public static SdlPlatform Start(bool headless)
    {
        Log.Info($"SDL {Version} ({SDL_GetRevision()})");
        // Touches stay touches and the mouse stays a mouse: the host handles both itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        if (!headless)
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            {
                throw new InvalidOperationException($"SDL could not start its video ({SDL_GetError()}); without a display, use --headless.");
            }
            return Started(headless);
        }

        foreach (string driver in HeadlessDrivers)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
            if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            {
                return Started(headless);
            }
            Log.Warning($"SDL video driver '{driver}' is not available: {SDL_GetError()}");
        }
        throw new InvalidOperationException("SDL could start neither the offscreen nor the dummy video driver.");
    }

    /// <summary>Hands a link to the system's browser or mail program through SDL, never through a shell; false when SDL could not.</summary>
    public static bool OpenUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (SDL_OpenURL(url))
        {
            return true;
        }
        Log.Warning($"SDL could not open a link: {SDL_GetError()}");
        return false;
    }

    /// <summary>Stops SDL.</summary>
    public void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            SDL_Quit();
        }
    }

    private static SdlPlatform Started(bool headless)
    {
        string driver = SDL_GetCurrentVideoDriver() ?? "unknown";
        Log.Info($"SDL video driver: {driver}");
        return new SdlPlatform(driver, headless);
    }
}
