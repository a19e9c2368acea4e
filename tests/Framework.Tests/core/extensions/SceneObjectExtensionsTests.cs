/*
 * Tests the extension methods that add components to a SceneObject, either unconditionally with
 * flags or only when no live one is present. xUnit creates a new instance of the class for each
 * test, so the RuntimeTestScope in the field opens before the test body runs and Dispose closes it
 * afterwards.
 */
using System;
using Engine.Components;
using Engine.Objects;
using Engine.Timing;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class SceneObjectExtensionsTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    private sealed class Service : Component
    {
    }

    [Fact]
    public void GetOrAddComponent_adds_a_missing_component_with_the_given_flags()
    {
        var holder = new SceneObject("holder");

        Service service = holder.GetOrAddComponent<Service>(out bool added, ObjectFlags.NotEditable);

        Assert.True(added);
        Assert.Same(service, holder.GetComponent<Service>());
        Assert.Equal(ObjectFlags.NotEditable, service.Flags);
    }

    [Fact]
    public void GetOrAddComponent_returns_the_existing_component_with_its_flags_unchanged()
    {
        var holder = new SceneObject("holder");
        Service existing = holder.AddComponent<Service>();

        Component found = holder.GetOrAddComponent(typeof(Service), out bool added, ObjectFlags.NotEditable);

        Assert.False(added);
        Assert.Same(existing, found);
        Assert.Equal(ObjectFlags.None, existing.Flags);
        // Two, because the holder's own Transform is counted besides the single Service; three
        // would mean that a second Service had been added.
        Assert.Equal(2, holder.ComponentCount);
    }

    [Fact]
    public void GetOrAddComponent_replaces_a_destroyed_component()
    {
        var holder = new SceneObject("holder");
        Service old = holder.AddComponent<Service>();
        // Immediate destruction needs no frame to pass, so the next lookup already has to ignore
        // the old component. The C# reference stays usable for the comparison below.
        PlatformObject.DestroyImmediate(old);

        Service fresh = holder.GetOrAddComponent<Service>();

        Assert.NotSame(old, fresh);
        Assert.True(PlatformObject.IsAlive(fresh));
    }

    [Fact]
    public void AddComponent_with_flags_sets_them_on_the_new_component()
    {
        var holder = new SceneObject("holder");

        Component added = holder.AddComponent(typeof(Service), ObjectFlags.NotEditable | ObjectFlags.DontSave);

        Assert.IsType<Service>(added);
        Assert.Equal(ObjectFlags.NotEditable | ObjectFlags.DontSave, added.Flags);
    }
}
