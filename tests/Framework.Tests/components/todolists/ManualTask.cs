using System.Collections.Generic;
using Kestavel.Core.TodoLists.Components;

namespace Framework.Tests.Components.TodoLists;

/// <summary>A task that notes each Do in a journal and is done only when told (or at once when so set).</summary>
public sealed class ManualTask : UTask
{
    public List<string> Journal { get; set; } = new();

    public bool DoneAtOnce { get; set; }

    public override void Do()
    {
        Journal.Add("do " + Name);
        if (DoneAtOnce)
        {
            NotifyDone();
        }
    }
}
