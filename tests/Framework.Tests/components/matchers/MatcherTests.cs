/*
 * Checks that a matcher looks a key up in its dictionary and raises either the value found or the
 * key that was missing. CodeMatcher supplies a one-entry dictionary and the two events, each wired
 * to its own recorder, so a test can see both which event fired and that the other stayed silent.
 */
using System.Collections.Generic;
using Engine.Events;
using Engine.Logging;
using Framework.Tests.Support;
using Kestavel.Core.Matchers;
using Xunit;

namespace Framework.Tests.Components.Matchers;

public class MatcherTests : ComponentTestBase
{
    private sealed class CodeMatcher : UMatcher<string, int>
    {
        public readonly Recorder<int> Found = new();
        public readonly Recorder<string> NotFound = new();
        private readonly SceneEvent<int> _found = new();
        private readonly SceneEvent<string> _notFound = new();

        public CodeMatcher()
        {
            _found.AddListener(Found.Record);
            _notFound.AddListener(NotFound.Record);
        }

        protected override IReadOnlyDictionary<string, int> MatchingDictionary { get; } = new Dictionary<string, int> { ["a"] = 1 };

        protected override SceneEvent<int> MatchingValue => _found;

        protected override SceneEvent<string> KeyNotFoundEvent => _notFound;
    }

    [Fact]
    public void Found_key_raises_its_value()
    {
        var matcher = Add<CodeMatcher>("codes");

        matcher.Match("a");

        // The key "a" maps to 1, so the value is raised and not the key.
        Assert.Equal(new[] { 1 }, matcher.Found.Values);
        Assert.Equal(0, matcher.NotFound.Count);
        Assert.Equal(new[] { "Info: [MATCHERS] 'codes' => is matching => found" }, Lines);
    }

    [Fact]
    public void Missing_key_is_raised_back_at_information_level()
    {
        var matcher = Add<CodeMatcher>("codes");

        matcher.Match("b");

        Assert.Equal(new[] { "b" }, matcher.NotFound.Values);
        Assert.Equal(0, matcher.Found.Count);
        Assert.Equal(new[] { "Info: [MATCHERS] 'codes' => is matching => not found" }, Lines);
        // A missing key counts as a normal outcome: it is logged as information, and nothing may
        // appear at warning level.
        Assert.Empty(Log.MessagesOf(LogLevel.Warning));
    }
}
