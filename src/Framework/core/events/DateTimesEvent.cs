using System;
using System.Collections.Generic;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of dates and times.</summary>
public class DateTimesEvent : SceneEvent<IEnumerable<DateTime>>
{
}
