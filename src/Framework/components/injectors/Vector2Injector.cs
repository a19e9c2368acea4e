using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Injectors.Components;

/// <summary>Injects a vector's x, then its y, then the vector.</summary>
public class Vector2Injector : UInjector<Vector2>
{
    [Stored] private FloatEvent x = new();
    [Stored] private FloatEvent y = new();
    [Stored] private Vector2Event vector2Injected = new();

    /// <inheritdoc />
    protected override SceneEvent<Vector2>? ObjectInjected => vector2Injected;

    /// <inheritdoc />
    protected override void InjectObject(Vector2 obj)
    {
        x.Invoke(obj.X);
        y.Invoke(obj.Y);
    }
}
