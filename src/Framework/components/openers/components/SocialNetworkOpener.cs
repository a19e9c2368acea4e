/*
 * Hands the browser address of the stored SocialNetwork asset to App.OpenUrl when Open is called;
 * the asset's Android and iOS addresses are not consulted.
 */
using Engine.Application;
using Engine.Components;
using Engine.Logging;
using Engine.Serialization;
using Kestavel.Core.Extensions;
using Kestavel.Core.Openers.Models;

namespace Kestavel.Core.Openers.Components;

/// <summary>Opens the web page of a social network.</summary>
public class SocialNetworkOpener : Component, IOpener
{
    [Stored]
    private SocialNetwork? socialNetwork;

    /// <summary>The social page opened.</summary>
    public SocialNetwork? SocialNetwork
    {
        get => socialNetwork;
        set => socialNetwork = value;
    }

    /// <inheritdoc />
    public void Open()
    {
        // A missing asset ends the call with a logged error, because reading BrowserURL below
        // needs an asset.
        if (socialNetwork.IsNull())
        {
            Log.Error($"[COMPONENTS] '{Name}' => no social network to open", this);
            return;
        }
        App.OpenUrl(socialNetwork!.BrowserURL);
    }
}
