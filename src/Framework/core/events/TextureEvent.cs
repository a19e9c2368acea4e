using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a texture.</summary>
public class TextureEvent : SceneEvent<Texture>
{
}
