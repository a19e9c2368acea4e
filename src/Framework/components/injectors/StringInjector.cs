using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Injectors.Components;

/// <summary>Injects a text's length in UTF-16 code units, then the text.</summary>
public class StringInjector : UInjector<string>
{
    [Stored] private IntEvent length = new();
    [Stored] private StringEvent stringInjected = new();

    /// <inheritdoc />
    protected override SceneEvent<string>? ObjectInjected => stringInjected;

    /// <inheritdoc />
    protected override void InjectObject(string obj) => length.Invoke(obj.Length);
}
