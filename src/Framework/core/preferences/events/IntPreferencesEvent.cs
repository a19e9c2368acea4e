using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Events;

/// <summary>A scene-bindable event carrying a sequence of IntPreference assets.</summary>
public class IntPreferencesEvent : SceneEvent<IEnumerable<IntPreference>>
{
}
