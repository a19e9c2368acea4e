using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Injectors.Components;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Injectors.Components;

/// <summary>Injects the stored value of a <see cref="BoolPreference"/>.</summary>
public class BoolPreferenceInjector : UInjector<BoolPreference>
{
    [Stored] private BoolPreference boolPreference = null!;
    [Stored] private BoolEvent @bool = new();

    /// <inheritdoc />
    public override BoolPreference ObjToInject
    {
        get => boolPreference;
        set => boolPreference = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(BoolPreference obj) => @bool.Invoke(obj.Value);
}
