using System.Numerics;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;

namespace Kestavel.Core.Reinitializers;

/// <summary>
/// Puts its transform back to the local position, rotation and scale it had before its first frame (each part
/// only when its reset flag is set), then raises <c>flowEvent</c>.
/// </summary>
public class TransformReinitializable : Component, IReinitializable
{
    [Stored] private bool resetPosition = false;
    [Stored] private bool resetRotation = false;
    [Stored] private bool resetScale = false;
    [Stored] private SceneEvent flowEvent = new();
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 startScale;
    private bool startRecorded;

    /// <summary>
    /// Restores the selected parts of the transform, then raises <c>flowEvent</c> whatever the flags.
    /// Before the start values are recorded the transform is left as it is.
    /// </summary>
    public void Reinitialize()
    {
        if (startRecorded)
        {
            Transform transform = Transform;
            if (resetPosition)
            {
                transform.LocalPosition = startPosition;
            }
            if (resetRotation)
            {
                transform.LocalRotation = startRotation;
            }
            if (resetScale)
            {
                transform.LocalScale = startScale;
            }
        }
        flowEvent.Invoke();
    }

    /// <summary>Records the start values once, before the first frame.</summary>
    protected override void Start()
    {
        if (startRecorded)
        {
            return;
        }
        Transform transform = Transform;
        startPosition = transform.LocalPosition;
        startRotation = transform.LocalRotation;
        startScale = transform.LocalScale;
        startRecorded = true;
    }
}
