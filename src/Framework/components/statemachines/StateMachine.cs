namespace Kestavel.Core.StateMachines.Components;

/// <summary>Runs its sequence once each time it is enabled, and disables itself at the end.</summary>
public class StateMachine : UStateMachine
{
    /// <inheritdoc />
    protected override void OnMachineStarted()
    {
    }

    /// <inheritdoc />
    protected override void OnMachineStopped() => Enabled = false;
}
