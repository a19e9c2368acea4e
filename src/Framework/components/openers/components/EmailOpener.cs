using Engine.Application;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Helpers;

namespace Kestavel.Core.Openers.Components;

/// <summary>Opens the support mail in the mail application.</summary>
public class EmailOpener : Component, IOpener
{
    [Stored]
    private bool forceEnglish;

    /// <summary>Whether the mail is written in English whatever the device's language.</summary>
    public bool ForceEnglish
    {
        get => forceEnglish;
        set => forceEnglish = value;
    }

    /// <inheritdoc />
    public void Open() => App.OpenUrl(EmailHelper.GenerateEmailSAV(forceEnglish));
}
