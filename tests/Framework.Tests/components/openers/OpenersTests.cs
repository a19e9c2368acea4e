/*
 * Checks components that open links: plain addresses, keyed redirects, the support mail and social
 * network pages. Each test builds a component on a new scene object, calls Open and compares
 * App.OpenedUrls, with errors read from the log capture. App and Log hold static state, so the
 * constructor resets the first and Dispose puts both back for the tests that follow.
 */
using System;
using Engine.Application;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;
using Kestavel.Core.Helpers;
using Kestavel.Core.Openers.Components;
using Kestavel.Core.Openers.Models;
using Xunit;

namespace Framework.Tests.Components.Openers;

public sealed class OpenersTests : IDisposable
{
    private readonly RuntimeTestScope runtime = RuntimeTestScope.Begin();
    /// <summary>
    /// Read before a test can change the flag, so that Dispose can restore the value found.
    /// </summary>
    private readonly bool savedDebugBuild = Log.IsDebugBuild;
    private readonly LogCapture log = new();

    /// <summary>
    /// Field initialisers run before this body, so the runtime scope has begun by the time App is
    /// reset.
    /// </summary>
    public OpenersTests() => App.Reset();

    public void Dispose()
    {
        log.Dispose();
        Log.IsDebugBuild = savedDebugBuild;
        App.Reset();
        runtime.Dispose();
    }

    [Fact]
    public void Url_opener_opens_its_address_and_stores_a_given_one()
    {
        var opener = new SceneObject("link").AddComponent<URLOpener>();
        opener.URL = "https://example.org/a";

        opener.Open();
        // An address passed to Open replaces the stored one, which the last assertion reads back.
        opener.Open("mailto:someone@example.org");

        Assert.Equal(new[] { "https://example.org/a", "mailto:someone@example.org" }, App.OpenedUrls);
        Assert.Equal("mailto:someone@example.org", opener.URL);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    public void Url_opener_refuses_other_kinds_of_links(string url)
    {
        var opener = new SceneObject("link").AddComponent<URLOpener>();

        opener.Open(url);

        // A refused link must leave the list of opened addresses empty and log exactly one error,
        // and the empty string is treated like a disallowed scheme.
        Assert.Empty(App.OpenedUrls);
        Assert.Single(log.MessagesOf(LogLevel.Error));
    }

    [Theory]
    [InlineData(true, RedirectedURLOpener.ROOT_URL_DEV)]
    [InlineData(false, RedirectedURLOpener.ROOT_URL_PROD)]
    public void Redirect_root_follows_the_build(bool debugBuild, string root)
    {
        Log.IsDebugBuild = debugBuild;
        var opener = new SceneObject("redirect").AddComponent<RedirectedURLOpener>();

        Assert.Equal(root, opener.RootURL);
        Assert.StartsWith("https://", root);
        Assert.EndsWith("/url/redirect.php?key=", root);
        // Without this check, equal constants would let both theory cases pass whatever the build
        // flag did.
        Assert.NotEqual(RedirectedURLOpener.ROOT_URL_DEV, RedirectedURLOpener.ROOT_URL_PROD);
    }

    [Fact]
    public void Redirect_opener_appends_the_key_escaped_and_keeps_its_stored_key()
    {
        var opener = new SceneObject("redirect").AddComponent<RedirectedURLOpener>();
        opener.Key = "store";

        // Space, &, = and # become %20, %26, %3d and %23, which keeps the whole text inside the
        // key parameter. The expected hex digits are lower case, so an escaper writing %3D would
        // fail.
        opener.Open("my key&x=1#top");
        // Opens "store", which shows that the key passed just before did not overwrite Key, unlike
        // URLOpener with its address.
        opener.Open();

        Assert.Equal(new[] { opener.RootURL + "my%20key%26x%3d1%23top", opener.RootURL + "store" }, App.OpenedUrls);
    }

    [Fact]
    public void Email_opener_opens_the_support_mail()
    {
        App.SystemLanguage = SystemLanguage.French;
        var opener = new SceneObject("mail").AddComponent<EmailOpener>();

        opener.Open();
        opener.ForceEnglish = true;
        opener.Open();

        // The expected mails are generated while the system language is still French, so both
        // sides are built under the same setting.
        Assert.Equal(new[] { EmailHelper.GenerateEmailSAV(false), EmailHelper.GenerateEmailSAV(true) }, App.OpenedUrls);
        Assert.StartsWith("mailto:", App.OpenedUrls[0]);
    }

    [Fact]
    public void Social_network_opener_opens_the_browser_address_of_its_asset()
    {
        var network = AssetSerializer.FromJson<SocialNetwork>(
            """{"browserURL":"https://social.example/kestavel","androidURL":"social://a","iosURL":"social://i"}""")!;
        var opener = new SceneObject("social").AddComponent<SocialNetworkOpener>();
        opener.SocialNetwork = network;

        opener.Open();

        // Only the browser address is opened, although the asset also carries the Android and iOS
        // ones.
        Assert.Equal(new[] { "https://social.example/kestavel" }, App.OpenedUrls);
        Assert.Equal("social://a", network.AndroidURL);
        Assert.Equal("social://i", network.iOSURL);
    }

    [Fact]
    public void Social_network_opener_without_asset_logs_an_error()
    {
        var opener = new SceneObject("social").AddComponent<SocialNetworkOpener>();

        opener.Open();

        Assert.Empty(App.OpenedUrls);
        Assert.Equal(new[] { "[COMPONENTS] 'social' => no social network to open" }, log.MessagesOf(LogLevel.Error));
    }
}
