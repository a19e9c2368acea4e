using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Injectors.Components;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Injectors.Components;

/// <summary>Injects the stored value of a <see cref="IntPreference"/>.</summary>
public class IntPreferenceInjector : UInjector<IntPreference>
{
    [Stored] private IntPreference intPreference = null!;
    [Stored] private IntEvent @int = new();

    /// <inheritdoc />
    public override IntPreference ObjToInject
    {
        get => intPreference;
        set => intPreference = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(IntPreference obj) => @int.Invoke(obj.Value);
}
