using Engine.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Events;

/// <summary>A scene-bindable event carrying a <see cref="IntPreference"/>.</summary>
public class IntPreferenceEvent : SceneEvent<IntPreference>
{
}
