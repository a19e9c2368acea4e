using System;

namespace Kestavel.Core.Attributes;

/// <summary>A flag on a field for the editing tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoCompleteFieldAttribute : Attribute
{
}
