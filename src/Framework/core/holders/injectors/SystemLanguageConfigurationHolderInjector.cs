/*
 * Supplies the language event for the configuration injector; the holder field and the read of its
 * Value are inherited, so a new Value goes out only at the next injection.
 */
using Engine.Application;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="SystemLanguageConfigurationHolder"/>.</summary>
public class SystemLanguageConfigurationHolderInjector : UConfigurationHolderInjector<SystemLanguageConfigurationHolder, SystemLanguage>
{
    [Stored] private SystemLanguageEvent systemLanguage = new();

    /// <inheritdoc />
    protected override SceneEvent<SystemLanguage> HolderValue => systemLanguage;
}
