using System;
using Engine.Events;
using Engine.Inspector;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Checkers.Components;

/// <summary>
/// Valid when the text equals the referent: ignoring case when <c>ignoreCase</c> is set, exactly otherwise.
/// A referent left by older scene data is carried over first.
/// </summary>
public class StringChecker : UChecker<string>
{
    [Stored] private string objToCheck = string.Empty;
    [Stored, HiddenInEditor] private string stringToCheck = string.Empty;
    [Stored] private string stringReferent = string.Empty;
    [Stored] private bool ignoreCase = false;
    [Stored] private StringEvent validObject = new();
    [Stored] private StringEvent invalidObject = new();

    /// <inheritdoc />
    public override string ObjToCheck
    {
        get => objToCheck;
        set => objToCheck = value;
    }

    /// <summary>The text the value is compared with.</summary>
    public string StringReferent
    {
        get
        {
            CarryOverOlderReferent();
            return stringReferent;
        }
        set
        {
            CarryOverOlderReferent();
            stringReferent = value;
        }
    }

    /// <summary>True to compare ignoring case (ordinal, simple case mapping); false to compare exactly.</summary>
    public bool IgnoreCase
    {
        get => ignoreCase;
        set => ignoreCase = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<string> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<string> InvalidObject => invalidObject;

    /// <summary>The comparison with the referent; two missing texts are equal.</summary>
    protected override bool CheckObject(string obj)
    {
        string referent = StringReferent;
        return ignoreCase ? obj.EqualsIgnoreCase(referent) : string.Equals(obj, referent, StringComparison.Ordinal);
    }

    private void CarryOverOlderReferent()
    {
        if (!stringToCheck.IsNullOrWhiteSpace())
        {
            stringReferent = stringToCheck;
            stringToCheck = string.Empty;
        }
    }
}
