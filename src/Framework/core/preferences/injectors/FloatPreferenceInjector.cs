using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Injectors.Components;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Injectors.Components;

/// <summary>Injects the stored value of a <see cref="FloatPreference"/>.</summary>
public class FloatPreferenceInjector : UInjector<FloatPreference>
{
    [Stored] private FloatPreference floatPreference = null!;
    [Stored] private FloatEvent @float = new();

    /// <inheritdoc />
    public override FloatPreference ObjToInject
    {
        get => floatPreference;
        set => floatPreference = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(FloatPreference obj) => @float.Invoke(obj.Value);
}
