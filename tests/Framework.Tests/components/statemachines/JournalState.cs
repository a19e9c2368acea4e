using System.Collections.Generic;
using Kestavel.Core.StateMachines.Components;

namespace Framework.Tests.Components.StateMachines;

/// <summary>A state that writes its start and stop into a shared journal and can finish inside its own start.</summary>
public sealed class JournalState : UState
{
    public List<string> Journal { get; set; } = new();

    public bool FinishesAtOnce { get; set; }

    public override void StartState()
    {
        Journal.Add("start " + Name);
        if (FinishesAtOnce)
        {
            Finish();
        }
    }

    public override void StopState() => Journal.Add("stop " + Name);
}
