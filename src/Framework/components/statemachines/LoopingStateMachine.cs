namespace Kestavel.Core.StateMachines.Components;

/// <summary>
/// Runs its sequence again from the first state each time it ends, until disabled. A pass that ends inside its own
/// start (every state finishing at once) is followed by the next pass in the next frame, not at once.
/// </summary>
public class LoopingStateMachine : UStateMachine
{
    private bool isLooping = false;
    private readonly NextFrameCall nextPass;

    /// <summary>Creates the component.</summary>
    public LoopingStateMachine() => nextPass = new NextFrameCall(this, StartNextPass);

    /// <inheritdoc />
    protected override void OnMachineStarted() => isLooping = true;

    /// <inheritdoc />
    protected override void OnMachineStopped()
    {
        if (!isLooping)
        {
            return;
        }
        if (IsStartingMachine)
        {
            nextPass.Schedule();
            return;
        }
        StartMachine();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        isLooping = false;
        nextPass.Cancel();
        base.OnDisable();
    }

    private void StartNextPass()
    {
        if (isLooping)
        {
            StartMachine();
        }
    }
}
