using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the text is missing, empty or white space only.</summary>
public class IsStringNullOrWhiteSpaceChecker : UChecker<string>
{
    [Stored] private StringEvent isNullOrWhiteSpace = new();
    [Stored] private StringEvent isNotNullOrWhiteSpace = new();

    /// <inheritdoc />
    protected override SceneEvent<string> ValidObject => isNullOrWhiteSpace;

    /// <inheritdoc />
    protected override SceneEvent<string> InvalidObject => isNotNullOrWhiteSpace;

    /// <inheritdoc />
    protected override bool CheckObject(string obj) => obj.IsNullOrWhiteSpace();
}
