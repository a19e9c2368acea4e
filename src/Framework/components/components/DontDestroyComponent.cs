using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Registers;

namespace Kestavel.Core.Components;

/// <summary>
/// Keeps its scene object across scene loads, at the top of the hierarchy. A unique one registers its scene
/// object under <c>uniqueKey</c>; a later one that finds the key taken destroys itself. The key is freed when the
/// registered object is destroyed, by <see cref="Destroy"/> or in any other way.
/// </summary>
public class DontDestroyComponent : Component
{
    [Stored] private bool hasToBeUnique = false;
    [Stored] private string uniqueKey = string.Empty;
    private bool holdsKey;

    /// <summary>Frees the key held by this object, then destroys the scene object.</summary>
    public void Destroy()
    {
        ReleaseKey();
        Destroy(SceneObject);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Transform.SetParent(null, keepWorldPosition: true);
        if (hasToBeUnique)
        {
            Registry registry = Registry.Instance;
            if (registry.Has(uniqueKey))
            {
                Destroy(SceneObject);
                return;
            }
            registry.Register(uniqueKey, SceneObject);
            holdsKey = true;
        }
        SceneObject.KeepAcrossSceneLoads();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => ReleaseKey();

    // Only the object registered under the key frees it: a copy that destroys itself leaves the first one's key alone.
    private void ReleaseKey()
    {
        if (!holdsKey)
        {
            return;
        }
        holdsKey = false;
        Registry registry = Registry.Instance;
        if (registry.TryGet(uniqueKey, out object? registered) && ReferenceEquals(registered, SceneObject))
        {
            registry.Unregister(uniqueKey);
        }
    }
}
