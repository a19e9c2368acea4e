using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a font.</summary>
public class FontEvent : SceneEvent<FontAsset>
{
}
