using System;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a date and time.</summary>
public class DateTimeEvent : SceneEvent<DateTime>
{
}
