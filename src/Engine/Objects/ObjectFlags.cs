using System;

namespace Engine.Objects;

/// <summary>Flags that change how the platform treats an object.</summary>
[Flags]
public enum ObjectFlags
{
    /// <summary>No flag.</summary>
    None = 0,
    /// <summary>The object cannot be edited by tools.</summary>
    NotEditable = 8,
    /// <summary>The object is left out of scene data when a scene is stored.</summary>
    DontSave = 16,
}
