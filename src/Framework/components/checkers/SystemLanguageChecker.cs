using Engine.Application;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the system language is the expected one.</summary>
public class SystemLanguageChecker : UChecker<SystemLanguage>
{
    [Stored] private SystemLanguage systemLanguageCodeExpected = SystemLanguage.Unknown;
    [Stored] private SystemLanguageEvent validSystemLanguage = new();
    [Stored] private SystemLanguageEvent invalidSystemLanguage = new();

    /// <summary>Replaces the expected language.</summary>
    public SystemLanguage SystemLanguageCodeExpected
    {
        set => systemLanguageCodeExpected = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<SystemLanguage> ValidObject => validSystemLanguage;

    /// <inheritdoc />
    protected override SceneEvent<SystemLanguage> InvalidObject => invalidSystemLanguage;

    /// <inheritdoc />
    protected override bool CheckObject(SystemLanguage obj) => obj == systemLanguageCodeExpected;
}
