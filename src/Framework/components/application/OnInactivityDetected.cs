using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Engine.Timing;

namespace Kestavel.Core.Application;

using Input = Engine.Input.Input;

/// <summary>
/// Raises <c>inactivityDetected</c> once when no key, mouse button or touch went down for longer than
/// <c>delayToWait</c> seconds of game time after <see cref="StartTimer"/>.
/// </summary>
public class OnInactivityDetected : Component
{
    [Stored] private float delayToWait = 60f;
    [Stored] private SceneEvent inactivityDetected = new();
    [Stored] private float startingTime;
    [Stored] private bool timerActivated;

    /// <summary>Starts (or restarts) a wait from now.</summary>
    public void StartTimer()
    {
        timerActivated = true;
        startingTime = Time.GameTime;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!timerActivated)
        {
            return;
        }
        float now = Time.GameTime;
        if (now > startingTime + delayToWait)
        {
            timerActivated = false;
            inactivityDetected.Invoke();
            return;
        }
        if (Input.AnyKeyPressed)
        {
            startingTime = now;
        }
    }
}
