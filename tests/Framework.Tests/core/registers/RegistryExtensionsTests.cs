/*
 * Checks how GetOrRegister finds, makes and registers services, and how services that are
 * components end up on one shared holder object. Tests work on a registry of their own, except the
 * last, which uses Registry.Instance. The holder is reached through a static property, not through
 * the registry under test, so each test runs inside a fresh runtime and a RegistryScope that
 * restores the shared registry. The small private types at the end give plain services, component
 * services and an unrelated type to provoke refusals.
 */
using System;
using Engine.Components;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Registers;
using Kestavel.Core.Registers.Extensions;
using Xunit;

namespace Framework.Tests.Core.Registers;

public sealed class RegistryExtensionsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, and field initialisers run in the
    /// order written: the runtime begins first, then the shared registry is copied.
    /// </summary>
    private readonly RuntimeTestScope runtime = RuntimeTestScope.Begin();
    private readonly RegistryScope registryScope = new();
    private readonly Registry registry = new();

    public void Dispose()
    {
        // Undone in the reverse order of set-up, so the shared registry is restored while the
        // runtime scope is still open.
        registryScope.Dispose();
        runtime.Dispose();
    }

    [Fact]
    public void GetOrRegister_runs_the_constructor_once_and_returns_the_same_object()
    {
        int calls = 0;
        PlainService Make()
        {
            // Counts the runs: a second call that built a service and threw it away would still
            // pass the Same check below, but would leave calls at 2.
            calls++;
            return new PlainService();
        }

        PlainService first = registry.GetOrRegister<PlainService>(Make);
        PlainService second = registry.GetOrRegister<PlainService>(Make);

        Assert.Same(first, second);
        Assert.Equal(1, calls);
        Assert.Same(first, registry.Get<PlainService>());
    }

    [Fact]
    public void GetOrRegister_over_an_unrelated_object_fails_and_keeps_it()
    {
        var other = new OtherService();
        // Registered by string under the very name that GetOrRegister derives from PlainService,
        // so the look-up finds an object of the wrong type.
        registry.Register(nameof(PlainService), other);

        var error = Assert.Throws<ArgumentException>(() => registry.GetOrRegister(() => new PlainService()));

        Assert.Equal(
            $"A service named PlainService of type {typeof(OtherService).FullName} exists and cannot be assigned to type {typeof(PlainService).FullName}",
            error.Message);
        // Read by name and not by type, because a typed read of this entry would fail on the cast.
        Assert.Same(other, registry.Get(nameof(PlainService)));
    }

    [Fact]
    public void GetOrRegister_with_a_result_type_registers_under_its_name()
    {
        // The first type argument is the class to make, the second gives both the result type and
        // the registered name. The entry is therefore IService, and PlainService stays absent.
        IService service = registry.GetOrRegister<PlainService, IService>();

        Assert.IsType<PlainService>(service);
        Assert.Same(service, registry.Get<IService>());
        Assert.False(registry.Has<PlainService>());
    }

    [Fact]
    public void A_constructor_that_makes_nothing_is_refused_and_registers_nothing()
    {
        // The name is checked afterwards because a registered null counts as present, so storing
        // the result before testing it would leave "named" taken.
        Assert.Throws<InvalidOperationException>(() => registry.GetOrRegister<PlainService>("named", () => null!));
        Assert.False(registry.Has("named"));
    }

    [Fact]
    public void A_registered_null_is_replaced_by_a_new_service()
    {
        // The name is now taken but holds null. A plain Register would refuse a taken name, so
        // GetOrRegister has to replace the entry instead of adding to it.
        registry.Register<PlainService?>(null);

        PlainService made = registry.GetOrRegister<PlainService>();

        Assert.NotNull(made);
        Assert.Same(made, registry.Get<PlainService>());
    }

    [Fact]
    public void Component_services_share_one_persistent_not_editable_holder()
    {
        ServiceA a = registry.GetOrRegister<ServiceA>();
        ServiceB b = registry.GetOrRegister<ServiceB>();
        Assert.Same(a, registry.GetOrRegister<ServiceA>());
        Assert.Same(b, registry.GetOrRegister<ServiceB>());

        SceneObject holder = RegistryExtensions.ComponentServiceHolder;
        Assert.Same(holder, a.SceneObject);
        Assert.Same(holder, b.SceneObject);
        Assert.Equal("Component service holder", holder.Name);
        Assert.Equal(ObjectFlags.NotEditable, holder.Flags);
        Assert.Equal(ObjectFlags.NotEditable, a.Flags);
        Assert.Same(SceneManager.KeptObjectsScene, holder.Scene);
        Assert.Equal(3, holder.ComponentCount); // the transform and the two services
    }

    [Fact]
    public void After_unregister_the_component_on_the_holder_is_registered_again()
    {
        ServiceA a = registry.GetOrRegister<ServiceA>();
        registry.Unregister<ServiceA>();

        Assert.Same(a, registry.GetOrRegister<ServiceA>());
        // Two components are the transform and the single ServiceA. Adding a fresh one in place of
        // reusing the one found on the holder would give three.
        Assert.Equal(2, RegistryExtensions.ComponentServiceHolder.ComponentCount);
    }

    [Fact]
    public void A_destroyed_holder_is_made_again_and_its_destroyed_services_are_made_anew()
    {
        ServiceA a = registry.GetOrRegister<ServiceA>();
        SceneObject oldHolder = RegistryExtensions.ComponentServiceHolder;
        // The registry isn't told of the destruction and still has an entry for ServiceA, so the
        // later call must notice that the object is dead and not hand it out.
        PlatformObject.DestroyImmediate(oldHolder);

        // ServiceB is asked for first so that it brings the new holder into being; ServiceA must
        // then join that holder and not make a third.
        ServiceB b = registry.GetOrRegister<ServiceB>();
        ServiceA again = registry.GetOrRegister<ServiceA>();

        SceneObject newHolder = RegistryExtensions.ComponentServiceHolder;
        Assert.NotSame(oldHolder, newHolder);
        Assert.Same(newHolder, b.SceneObject);
        Assert.NotSame(a, again);
        Assert.True(PlatformObject.IsAlive(again));
        Assert.Same(newHolder, again.SceneObject);
        Assert.Same(again, registry.Get<ServiceA>());
    }

    [Fact]
    public void A_destroyed_component_service_is_made_again_on_the_same_holder()
    {
        ServiceA a = registry.GetOrRegister<ServiceA>();
        PlatformObject.DestroyImmediate(a);

        ServiceA again = registry.GetOrRegister<ServiceA>();

        Assert.NotSame(a, again);
        Assert.True(PlatformObject.IsAlive(again));
        // The holder survives when just its component is destroyed. The count of 2 below is the
        // transform and the new service, so the dead one no longer counts.
        Assert.Same(a.SceneObject, again.SceneObject);
        Assert.Equal(2, again.SceneObject.ComponentCount);
    }

    [Fact]
    public void Non_generic_get_or_register_accepts_a_derived_type_under_the_base_name()
    {
        // The first type is made and the second names it: a DerivedServiceA is stored under
        // ServiceA, and a PlainService under IService.
        object service = registry.GetOrRegister(typeof(DerivedServiceA), typeof(ServiceA));
        object plain = registry.GetOrRegister(typeof(PlainService), typeof(IService));

        Assert.IsType<DerivedServiceA>(service);
        Assert.Same(service, registry.Get<ServiceA>());
        Assert.IsType<PlainService>(plain);
        Assert.Same(plain, registry.Get(typeof(IService)));
    }

    [Fact]
    public void Creators_refuse_an_unrelated_result_type_without_leaving_a_component()
    {
        Assert.Throws<InvalidCastException>(() => RegistryExtensions.CreateComponentService(typeof(ServiceA), typeof(ServiceB)));
        Assert.Throws<InvalidCastException>(() => RegistryExtensions.CreateComponentService<ServiceA, ServiceB>());
        Assert.Throws<InvalidCastException>(() => RegistryExtensions.CreateService(typeof(PlainService), typeof(OtherService)));

        // One component is the transform alone, so neither refused component creation left a
        // ServiceA behind.
        Assert.Equal(1, RegistryExtensions.ComponentServiceHolder.ComponentCount);
    }

    [Fact]
    public void The_shared_registry_hands_out_the_routine_runner()
    {
        // This writes to the shared registry, which registryScope cleans up in Dispose. The entry
        // can then be read by the short type name, without the namespace.
        var runner = Registry.Instance.GetOrRegister<Kestavel.Core.Routines.RoutineRunner>();

        Assert.Same(RegistryExtensions.ComponentServiceHolder, runner.SceneObject);
        Assert.Same(runner, Registry.Instance.Get("RoutineRunner"));
    }

    private interface IService
    {
    }

    private sealed class PlainService : IService
    {
    }

    private sealed class OtherService
    {
    }

    /// <summary>
    /// Left unsealed because DerivedServiceA extends it for the test of base names.
    /// </summary>
    private class ServiceA : Component
    {
    }

    private sealed class DerivedServiceA : ServiceA
    {
    }

    private sealed class ServiceB : Component
    {
    }
}
