using Engine.Assets;
using Engine.Serialization;

namespace Kestavel.Core.Openers.Models;

/// <summary>The addresses of one of the maker's social pages.</summary>
public class SocialNetwork : DataAsset
{
    [Stored]
    private string browserURL = string.Empty;

    [Stored]
    private string androidURL = string.Empty;

    [Stored]
    private string iosURL = string.Empty;

    /// <summary>The page's web address.</summary>
    public string BrowserURL => browserURL;

    /// <summary>The page's address for the Android app.</summary>
    public string AndroidURL => androidURL;

    /// <summary>The page's address for the iOS app.</summary>
    public string iOSURL => iosURL;
}
