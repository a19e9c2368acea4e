/*
 * Checks a text by passing it to EmailHelper.IsEmail, whose answer is returned unchanged, so the
 * address rules are changed there and not here.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Helpers;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the text is an e-mail address.</summary>
public class IsEmailChecker : UChecker<string>
{
    /// <summary>
    /// Exposed as ValidObject, so it pairs with a true result.
    /// </summary>
    [Stored] private StringEvent validEmail = new();
    [Stored] private StringEvent invalidEmail = new();

    /// <inheritdoc />
    protected override SceneEvent<string> ValidObject => validEmail;

    /// <inheritdoc />
    protected override SceneEvent<string> InvalidObject => invalidEmail;

    /// <inheritdoc />
    protected override bool CheckObject(string obj) => EmailHelper.IsEmail(obj);
}
