using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Injectors.Components;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Injectors.Components;

/// <summary>Injects the stored value of a <see cref="StringPreference"/>.</summary>
public class StringPreferenceInjector : UInjector<StringPreference>
{
    [Stored] private StringPreference stringPreference = null!;
    [Stored] private StringEvent @string = new();

    /// <inheritdoc />
    public override StringPreference ObjToInject
    {
        get => stringPreference;
        set => stringPreference = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(StringPreference obj) => @string.Invoke(obj.Value);
}
