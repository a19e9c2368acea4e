using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Events;
using AnimationEvent = Engine.Animation.AnimationEvent;

namespace Kestavel.Core.Animation.Notifiers;

/// <summary>Passes the text of start and end animation events on to scene events.</summary>
public class SpineAnimationNotifier : Component
{
    [Stored] private StringEvent startAnimation = new();
    [Stored] private StringEvent endAnimation = new();

    /// <summary>Raises the start event with the event's text, unchanged.</summary>
    public void NotifySpineStartAnimation(AnimationEvent animationEvent) => startAnimation.Invoke(animationEvent.StringParameter);

    /// <summary>Raises the end event with the event's text, unchanged.</summary>
    public void NotifySpineEndAnimation(AnimationEvent animationEvent) => endAnimation.Invoke(animationEvent.StringParameter);
}
