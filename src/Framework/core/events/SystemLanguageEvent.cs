using Engine.Application;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a system language.</summary>
public class SystemLanguageEvent : SceneEvent<SystemLanguage>
{
}
