/*
 * Pairs a plain language holder, not a configuration holder, with a stored language event; the
 * base class is UHolderInjector, which receives the event through HolderValue.
 */
using Engine.Application;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="SystemLanguageHolder"/>.</summary>
public class SystemLanguageHolderInjector : UHolderInjector<SystemLanguageHolder, SystemLanguage>
{
    [Stored] private SystemLanguageEvent holdedSystemLanguage = new();

    /// <inheritdoc />
    protected override SceneEvent<SystemLanguage> HolderValue => holdedSystemLanguage;
}
