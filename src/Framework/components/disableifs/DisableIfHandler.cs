using System.Collections.Generic;
using Engine.Components;

namespace Kestavel.Core.DisableIfs;

/// <summary>Switches its scene object off when any hide condition on it is true, on otherwise; once before its first frame.</summary>
public class DisableIfHandler : Component
{
    private readonly List<IDisableIf> conditions = new();

    /// <summary>Reads the hide conditions of the scene object (not of its children) and sets the object's activity.</summary>
    public void Handle()
    {
        SceneObject.GetComponents(conditions);
        bool disabled = false;
        foreach (IDisableIf condition in conditions)
        {
            if (condition.IsDisabled)
            {
                disabled = true;
                break;
            }
        }
        conditions.Clear();
        SceneObject.SetActive(!disabled);
    }

    /// <inheritdoc />
    protected override void Start() => Handle();
}
