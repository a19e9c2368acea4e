using System;
using Engine.Objects;

namespace Kestavel.Core.StateMachines;

/// <summary>Reads an editor list of nested states, where every entry is itself a state.</summary>
internal static class StateEntries
{
    /// <summary>Every entry taken as a state; an entry that is not one fails here.</summary>
    public static IState[] Resolve(PlatformObject?[] entries) => Array.ConvertAll(entries, entry => (IState)entry!);

    /// <summary>True when every entry is a state.</summary>
    public static bool AreAllStates(PlatformObject?[] entries) => Array.TrueForAll(entries, entry => entry is IState);
}
