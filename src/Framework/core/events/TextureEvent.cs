using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a texture of any kind (a 2-D or a render texture).</summary>
public class TextureEvent : SceneEvent<ITexture>
{
}
