/*
 * Checks a text with EmailHelper.IsPassword, which sits beside the e-mail test in the same helper
 * and alone decides what is acceptable.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Helpers;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the text is an acceptable password.</summary>
public class IsPasswordChecker : UChecker<string>
{
    [Stored] private StringEvent validPassword = new();
    /// <summary>
    /// Exposed as InvalidObject, the counterpart of a false result from CheckObject.
    /// </summary>
    [Stored] private StringEvent invalidPassword = new();

    /// <inheritdoc />
    protected override SceneEvent<string> ValidObject => validPassword;

    /// <inheritdoc />
    protected override SceneEvent<string> InvalidObject => invalidPassword;

    /// <inheritdoc />
    protected override bool CheckObject(string obj) => EmailHelper.IsPassword(obj);
}
