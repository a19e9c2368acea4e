using System;
using Engine.Application;
using Engine.Device;
using Engine.Timing;

namespace Desktop.Tests;

/// <summary>SDL started headless in this process with one small window; the Engine's state is reset around it.</summary>
internal sealed class SdlWindowFixture : IDisposable
{
    public const int Width = 640;
    public const int Height = 400;

    private readonly SdlPlatform _platform;

    public SdlWindowFixture()
    {
        Runtime.Reset();
        App.Reset();
        Screen.Reset();
        _platform = SdlPlatform.Start(headless: true);
        Window = GameWindow.Open("test", Width, Height);
        Pump = new SdlEventPump(Window);
    }

    public GameWindow Window { get; }

    public SdlEventPump Pump { get; }

    public void Dispose()
    {
        Window.Dispose();
        _platform.Dispose();
        Runtime.Reset();
        App.Reset();
        Screen.Reset();
    }
}
