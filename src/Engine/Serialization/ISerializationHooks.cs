namespace Engine.Serialization;

/// <summary>
/// Hooks the serializer calls on an object: <see cref="OnBeforeStore"/> right before its stored fields
/// are written, <see cref="OnAfterLoad"/> right after they are read. Such an object is always written
/// as an object of its stored fields, even when it is also a list or a dictionary.
/// </summary>
public interface ISerializationHooks
{
    /// <summary>Called right before the serializer writes this object's stored fields.</summary>
    void OnBeforeStore();

    /// <summary>Called right after the serializer has read this object's stored fields.</summary>
    void OnAfterLoad();
}
