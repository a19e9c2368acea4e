using System;

namespace Engine.Inspector;

/// <summary>Base of markers that change how editing tools draw a field; the running game never reads them.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class PropertyDrawingAttribute : Attribute
{
}
