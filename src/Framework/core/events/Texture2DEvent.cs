using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a 2-D texture.</summary>
public class Texture2DEvent : SceneEvent<Texture>
{
}
