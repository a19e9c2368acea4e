using System;

namespace Engine.Tests.Input;

using Input = Engine.Input.Input;

/// <summary>Starts and ends every input test with a fresh input state.</summary>
public abstract class InputTestBase : IDisposable
{
    protected const double Frame = 1.0 / 60.0;
    private int _frame;

    protected InputTestBase() => Input.Reset();

    public void Dispose() => Input.Reset();

    /// <summary>Runs the next frame at a steady 60 per second.</summary>
    protected void NextFrame() => Input.BeginFrame(_frame++ * Frame);
}
