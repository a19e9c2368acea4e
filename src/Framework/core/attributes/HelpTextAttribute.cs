using System;
using System.Collections.Generic;

namespace Kestavel.Core.Attributes;

/// <summary>Help text that the inspector shows above a class, one entry per line; the running game never reads it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class HelpTextAttribute : Attribute
{
    /// <summary>Creates the marker with its lines.</summary>
    public HelpTextAttribute(params string[] lines)
    {
        Lines = lines;
    }

    /// <summary>The lines shown, in order.</summary>
    public IReadOnlyList<string> Lines { get; }
}
