using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Events;

/// <summary>A scene-bindable event carrying a sequence of FloatPreference assets.</summary>
public class FloatPreferencesEvent : SceneEvent<IEnumerable<FloatPreference>>
{
}
