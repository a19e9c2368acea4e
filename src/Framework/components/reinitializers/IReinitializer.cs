/// <summary>Something that puts a set of objects back to their initial state.</summary>
public interface IReinitializer
{
    /// <summary>Puts the objects back to their initial state.</summary>
    void Reinitialize();
}
