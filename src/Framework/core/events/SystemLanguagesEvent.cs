using System.Collections.Generic;
using Engine.Application;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of system languages.</summary>
public class SystemLanguagesEvent : SceneEvent<IEnumerable<SystemLanguage>>
{
}
