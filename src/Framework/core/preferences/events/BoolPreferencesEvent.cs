using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Events;

/// <summary>A scene-bindable event carrying a sequence of BoolPreference assets.</summary>
public class BoolPreferencesEvent : SceneEvent<IEnumerable<BoolPreference>>
{
}
