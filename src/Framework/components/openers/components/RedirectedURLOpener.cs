using Engine.Application;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Helpers;

namespace Kestavel.Core.Openers.Components;

/// <summary>Opens one of the maker's redirect links, named by its key.</summary>
public class RedirectedURLOpener : Component, IOpener
{
    /// <summary>Root of the production redirect service; the key completes it.</summary>
    public const string ROOT_URL_PROD = "https://www.kestavel.example/url/redirect.php?key=";

    /// <summary>Root of the pre-production redirect service; the key completes it.</summary>
    public const string ROOT_URL_DEV = "https://preprod.kestavel.example/url/redirect.php?key=";

    [Stored]
    private string key = string.Empty;

    /// <summary>Sets the key opened by <see cref="Open()"/>.</summary>
    public string Key
    {
        set => key = value;
    }

    /// <summary>The pre-production root in a development build, the production root otherwise.</summary>
    public string RootURL => App.IsDebugBuild ? ROOT_URL_DEV : ROOT_URL_PROD;

    /// <inheritdoc />
    public void Open() => Open(key);

    /// <summary>Opens the root followed by <paramref name="key"/>, URL-escaped; the stored key is left as it is.</summary>
    public void Open(string key) => App.OpenUrl(RootURL + StringHelper.EscapeURL(key));
}
