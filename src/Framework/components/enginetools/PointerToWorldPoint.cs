using System.Numerics;
using Engine.Components;
using Engine.Rendering;
using Engine.Serialization;
using Kestavel.Core.Events;
using Input = Engine.Input.Input;

namespace Kestavel.Core.EngineTools;

/// <summary>Reports the pointer's position in world space through the main camera after every frame's updates.</summary>
public class PointerToWorldPoint : Component
{
    [Stored] private bool resetZ = false;
    [Stored] private Vector3Event vector3Event = new();

    /// <summary>Raises the world point under the pointer, at the main camera's near plane (or at z 0 when <c>resetZ</c> is set).</summary>
    public void Track()
    {
        CameraComponent camera = CameraComponent.Main!;
        Vector2 screen = Input.PointerPosition;
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(screen, camera.NearClipPlane));
        if (resetZ)
        {
            world.Z = 0f;
        }
        vector3Event.Invoke(world);
    }

    /// <inheritdoc />
    protected override void LateUpdate() => Track();
}
