/*
 * Checks how DontDestroyComponent carries a scene object across scene loads and how a unique
 * object claims its key in the registry. Persistent builds the subject as the child of a parent
 * and switches it on only once its fields are set. The tests then load scenes or destroy objects,
 * run frames, and look at who is alive, which scene holds it and whom the key names. The registry
 * is reached through a static instance, so a scope is opened for each test and closed in Dispose.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Scenes;
using Framework.Tests.Support;
using Kestavel.Core.Components;
using Kestavel.Core.Registers;
using Xunit;

namespace Framework.Tests.Components.Components;

public sealed class DontDestroyComponentTests : ComponentTestBase
{
    private readonly RegistryScope registryScope = new();

    public override void Dispose()
    {
        // The base is torn down first, so whatever it runs still finds the registry scope open.
        base.Dispose();
        registryScope.Dispose();
    }

    [Fact]
    public void A_unique_object_stays_across_loads_and_its_copy_in_the_next_scene_is_detached_and_destroyed()
    {
        SceneObject? first = null;
        SceneObject? second = null;
        SceneObject? secondParent = null;
        SceneCatalog.Register("one", scene => first = Persistent("music", unique: true, out SceneObject _));
        SceneCatalog.Register("two", scene => second = Persistent("music", unique: true, out secondParent));

        SceneManager.LoadScene("one");
        Runtime.Frame();
        SceneManager.LoadScene("two");
        Runtime.Frame();
        // Read between the two frames, because after the second one the copy is already destroyed.
        bool secondDetached = second!.Transform.Parent is null;
        Runtime.Frame();

        Assert.True(PlatformObject.IsAlive(first));
        Assert.Same(SceneManager.KeptObjectsScene, first!.Scene);
        Assert.Same(first, Registry.Instance.Get("music"));
        Assert.True(secondDetached);
        Assert.False(PlatformObject.IsAlive(second));
        // Only the copy may go. Its former parent belongs to the loaded scene and has to survive.
        Assert.True(PlatformObject.IsAlive(secondParent));
    }

    [Fact]
    public void Detaching_keeps_the_world_position()
    {
        SceneObject obj = Persistent("hud", unique: false, out SceneObject parent, at: new Vector3(1f, 2f, 0f), parentAt: new Vector3(10f, 20f, 0f));

        Assert.Null(obj.Transform.Parent);
        // World position is parent plus local offset: (10, 20) + (1, 2) = (11, 22).
        Assert.Equal(new Vector3(11f, 22f, 0f), obj.Transform.Position);
        Assert.Equal(0, parent.Transform.ChildCount);
    }

    [Fact]
    public void Objects_that_need_not_be_unique_never_touch_the_registry_and_are_all_kept()
    {
        SceneCatalog.Register("next", _ => { });
        // Both objects carry the same key, yet neither displaces the other, since the key counts
        // only for unique objects.
        SceneObject a = Persistent("music", unique: false, out _);
        SceneObject b = Persistent("music", unique: false, out _);

        SceneManager.LoadScene("next");
        Runtime.Frame();

        Assert.False(Registry.Instance.Has("music"));
        Assert.Same(SceneManager.KeptObjectsScene, a.Scene);
        Assert.Same(SceneManager.KeptObjectsScene, b.Scene);
    }

    [Fact]
    public void Destroy_frees_the_key_so_that_the_next_copy_registers_and_stays()
    {
        SceneObject first = Persistent("music", unique: true, out _);

        first.GetComponent<DontDestroyComponent>()!.Destroy();
        // Checked before any frame runs: the key is free as soon as Destroy returns, not when the
        // object disappears.
        Assert.False(Registry.Instance.Has("music"));
        Runtime.Frame();
        SceneObject next = Persistent("music", unique: true, out _);
        Runtime.Frame();

        Assert.False(PlatformObject.IsAlive(first));
        Assert.True(PlatformObject.IsAlive(next));
        Assert.Same(next, Registry.Instance.Get("music"));
    }

    [Fact]
    public void A_unique_object_destroyed_another_way_frees_its_key_too()
    {
        SceneObject first = Persistent("music", unique: true, out _);

        PlatformObject.Destroy(first);
        Runtime.Frame();
        SceneObject next = Persistent("music", unique: true, out _);
        Runtime.Frame();

        Assert.True(PlatformObject.IsAlive(next));
        Assert.Same(next, Registry.Instance.Get("music"));
    }

    [Fact]
    public void A_copy_that_destroys_itself_leaves_the_key_of_the_first_one()
    {
        SceneObject first = Persistent("music", unique: true, out _);
        SceneObject copy = Persistent("music", unique: true, out _);

        // The copy shares the key's name but does not hold it, so its own destruction must not
        // release the entry of the first object.
        copy.GetComponent<DontDestroyComponent>()!.Destroy();
        Runtime.Frame();

        Assert.False(PlatformObject.IsAlive(copy));
        Assert.Same(first, Registry.Instance.Get("music"));
    }

    private static SceneObject Persistent(string key, bool unique, out SceneObject parent, Vector3 at = default, Vector3 parentAt = default)
    {
        parent = new SceneObject("parent");
        parent.Transform.Position = parentAt;
        var obj = new SceneObject("persistent");
        // Without keeping the world position, the local offset set next is simply added to the
        // parent's position.
        obj.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        obj.Transform.LocalPosition = at;
        // Inactive while the fields are filled in, so that the component becomes active with its
        // flag and key already in place.
        obj.SetActive(false);
        obj.AddComponent<DontDestroyComponent>().With("hasToBeUnique", unique).With("uniqueKey", key);
        obj.SetActive(true);
        return obj;
    }
}
