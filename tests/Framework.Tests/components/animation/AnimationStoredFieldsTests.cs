/*
 * Pins the names and order of the stored fields of animation handlers, notifiers and models. Other
 * tests in this namespace reach such fields by these strings, for instance animator and
 * startAnimation, so a rename has to be made there too.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.Animation.Handlers;
using Kestavel.Core.Animation.Models;
using Kestavel.Core.Animation.Notifiers;
using Xunit;

namespace Framework.Tests.Components.Animation;

public class AnimationStoredFieldsTests
{
    /// <summary>
    /// Length, names and order must all match, so a new stored field needs its entry at the right
    /// place.
    /// </summary>
    [Theory]
    [InlineData(typeof(BoolValue), new[] { "name", "value" })]
    [InlineData(typeof(TriggerName), new[] { "value" })]
    [InlineData(typeof(AnimatorHandler), new[] { "animator" })]
    [InlineData(typeof(AnimatorTriggerHandler), new[]
    {
        "animator", "startTriggerAnimation", "endTriggerAnimation", "startAnimation", "endAnimation", "stringToReplaceInTriggerToGetAnimation",
    })]
    [InlineData(typeof(AnimationTriggerNotifier), new[] { "startAnimationTrigger", "endAnimationTrigger" })]
    [InlineData(typeof(AnimatorNotifier), new[] { "events" })]
    [InlineData(typeof(SpineAnimationNotifier), new[] { "startAnimation", "endAnimation" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
