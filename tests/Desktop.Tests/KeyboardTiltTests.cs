/*
 * Feeds arrow keys straight into KeyboardTilt.Filter and reads the lean back as the Engine's
 * acceleration. The tilt is registered as an input source, so it moves on when Input.BeginFrame
 * runs. Input is static, hence the reset before and after each test.
 */
using System;
using System.Numerics;
using Engine.Input;
using Xunit;

namespace Desktop.Tests;

using Input = Engine.Input.Input;

public sealed class KeyboardTiltTests : IDisposable
{
    private readonly KeyboardTilt _tilt = new();
    private int _frame;

    public KeyboardTiltTests()
    {
        Input.Reset();
        Input.AddSource(_tilt);
    }

    public void Dispose() => Input.Reset();

    [Fact]
    public void Holding_an_arrow_leans_the_device_that_way_up_to_the_limit_and_letting_go_levels_it()
    {
        // Sets the starting time, so the frames that follow each advance by 1/60 s.
        Frame();
        // False lets the event through: the tilt watches the arrows without taking them from the
        // game.
        Assert.False(_tilt.Filter(InputEvent.KeyDown(Key.RightArrow)));
        _tilt.Filter(InputEvent.KeyDown(Key.UpArrow));
        Frames(10);
        Vector2 halfway = _tilt.LeanDegrees;
        Frames(30);
        Vector2 full = _tilt.LeanDegrees;
        Vector3 leaning = Input.Acceleration;

        _tilt.Filter(InputEvent.KeyUp(Key.RightArrow));
        _tilt.Filter(InputEvent.KeyUp(Key.UpArrow));
        Frames(20);

        // Ten frames give 15 degrees, which is 1.5 a frame or 90 a second.
        Assert.Equal(15f, halfway.X, 3);
        Assert.Equal(new Vector2(KeyboardTilt.MaxDegrees), full);
        // The three parts still make a vector of length 1: 0.25 + 0.25 + 0.5.
        Assert.Equal(0.5f, leaning.X, 4);
        Assert.Equal(0.5f, leaning.Y, 4);
        Assert.Equal(-MathF.Sqrt(0.5f), leaning.Z, 4);
        Assert.Equal(Input.FlatAcceleration, Input.Acceleration);
    }

    [Fact]
    public void Opposite_arrows_cancel_out()
    {
        Frame();
        _tilt.Filter(InputEvent.KeyDown(Key.LeftArrow));
        _tilt.Filter(InputEvent.KeyDown(Key.RightArrow));
        Frames(30);

        Assert.Equal(Input.FlatAcceleration, Input.Acceleration);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }

    private void Frame() => Input.BeginFrame(_frame++ / 60.0);
}
