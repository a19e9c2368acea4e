using System.Collections.Generic;
using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of 2-D textures.</summary>
public class Texture2DsEvent : SceneEvent<IEnumerable<Texture>>
{
}
