/*
 * Checks startup hooks that a library declares with an assembly attribute. The attribute above the
 * namespace makes this test assembly declare DeclaredHook, which App.RunStartupHooks finds without
 * any registration. DeclaredHook and the hook registered in the first test append to the shared
 * static s_order list, so its content shows which ran and in what order. The constructor and
 * Dispose reset App and that list together, as both outlive a test instance.
 */
using System;
using System.Collections.Generic;
using Engine.Application;
using Engine.Logging;
using Engine.Tests.Application;
using Xunit;

[assembly: StartupHook(typeof(DeclaredStartupHookTests), nameof(DeclaredStartupHookTests.DeclaredHook))]

namespace Engine.Tests.Application;

public sealed class DeclaredStartupHookTests : IDisposable
{
    private static readonly List<string> s_order = new();

    public DeclaredStartupHookTests()
    {
        App.Reset();
        s_order.Clear();
    }

    public void Dispose()
    {
        App.Reset();
        s_order.Clear();
    }

    internal static void DeclaredHook() => s_order.Add("declared");

    [Fact]
    public void A_hook_declared_by_a_library_runs_once_before_the_registered_ones()
    {
        App.RegisterStartupHook(() => s_order.Add("registered"));

        App.RunStartupHooks();
        // The second call must add nothing; running the hooks again would leave four entries
        // instead of two.
        App.RunStartupHooks();

        Assert.Equal(new[] { "declared", "registered" }, s_order);
    }

    [Fact]
    public void Declared_hooks_run_again_after_a_reset()
    {
        App.RunStartupHooks();
        App.Reset();
        App.RunStartupHooks();

        Assert.Equal(new[] { "declared", "declared" }, s_order);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData(nameof(WithParameter))]
    [InlineData(nameof(WithResult))]
    [InlineData(nameof(InstanceHook))]
    public void A_declaration_that_names_no_static_parameterless_operation_is_an_error(string methodName)
    {
        using var log = new LogCapture();

        // Resolve gets a hand-made attribute, because a bad name declared on the assembly would be
        // met by the other tests that run the hooks.
        Action? hook = DeclaredStartupHooks.Resolve(new StartupHookAttribute(typeof(DeclaredStartupHookTests), methodName));

        Assert.Null(hook);
        Assert.Single(log.MessagesOf(LogLevel.Error));
    }

    private static void WithParameter(int value) => s_order.Add(value.ToString());

    private static int WithResult() => 1;

    private void InstanceHook() => s_order.Add("instance");
}
