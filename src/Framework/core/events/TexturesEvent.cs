using System.Collections.Generic;
using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of textures of any kind.</summary>
public class TexturesEvent : SceneEvent<IEnumerable<ITexture>>
{
}
