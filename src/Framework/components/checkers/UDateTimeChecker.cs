using System;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>A checker of dates and times.</summary>
public abstract class UDateTimeChecker : UChecker<DateTime>
{
    [Stored] private DateTimeEvent validDateTime = new();
    [Stored] private DateTimeEvent invalidDateTime = new();

    /// <inheritdoc />
    protected override SceneEvent<DateTime> ValidObject => validDateTime;

    /// <inheritdoc />
    protected override SceneEvent<DateTime> InvalidObject => invalidDateTime;
}
