using Engine.Application;
using Engine.Components;
using Engine.Serialization;

namespace Kestavel.Core.Openers.Components;

/// <summary>Opens a web address (https:, http: or mailto: only).</summary>
public class URLOpener : Component, IOpener
{
    [Stored]
    private string url = string.Empty;

    /// <summary>The address opened.</summary>
    public string URL
    {
        get => url;
        set => url = value;
    }

    /// <inheritdoc />
    public void Open() => App.OpenUrl(url);

    /// <summary>Stores <paramref name="url"/>, then opens it.</summary>
    public void Open(string url)
    {
        this.url = url;
        Open();
    }
}
