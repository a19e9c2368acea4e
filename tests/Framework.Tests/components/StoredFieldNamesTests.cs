/*
 * Pins the names and order of the fields that StoredFields reports for a set of components and
 * models, so that renaming, adding, removing or reordering one fails the test.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.Application;
using Kestavel.Core.Openers.Components;
using Kestavel.Core.Openers.Models;
using Kestavel.Core.Routines;
using Xunit;

namespace Framework.Tests.Components;

public class StoredFieldNamesTests
{
    /// <summary>
    /// The arrays are compared element by element, so order counts; an empty array asserts that the
    /// type has no stored fields.
    /// </summary>
    [Theory]
    [InlineData(typeof(RoutineRunnerRegister), new[] { "onRegister" })]
    [InlineData(typeof(ApplicationLogsListener), new[] { "text" })]
    [InlineData(typeof(EmailOpener), new[] { "forceEnglish" })]
    [InlineData(typeof(URLOpener), new[] { "url" })]
    [InlineData(typeof(RedirectedURLOpener), new[] { "key" })]
    [InlineData(typeof(SocialNetworkOpener), new[] { "socialNetwork" })]
    [InlineData(typeof(SocialNetwork), new[] { "browserURL", "androidURL", "iosURL" })]
    [InlineData(typeof(EngineApplicationBrigde), new string[0])]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
