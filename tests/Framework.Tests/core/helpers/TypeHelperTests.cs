/*
 * Checks how TypeHelper resolves a type name across the loaded assemblies, and that it remembers
 * failed lookups. That memory outlives a single test, so the tests that define types at run time
 * use a fresh GUID in each name.
 */
using System;
using System.Reflection;
using System.Reflection.Emit;
using Kestavel.Core.Helpers;
using Kestavel.Core.Registers;
using Xunit;

namespace Framework.Tests.Core.Helpers;

public class TypeHelperTests
{
    [Theory]
    [InlineData("Kestavel.Core.Registers.Registry", typeof(Registry))]
    [InlineData("System.String", typeof(string))]
    [InlineData("Framework.Tests.Core.Helpers.TypeHelperTests", typeof(TypeHelperTests))]
    [InlineData("Engine.Objects.SceneObject", typeof(Engine.Objects.SceneObject))]
    public void Finds_types_in_this_the_core_and_the_loaded_libraries(string name, Type expected)
    {
        Assert.Same(expected, TypeHelper.GetTypeInAnyAssembly(name));
    }

    /// <summary>
    /// A name the type parser rejects and an assembly that cannot be loaded both end in null, not
    /// in an exception.
    /// </summary>
    [Theory]
    [InlineData("No.Such.Type")]
    [InlineData("Bad[[Name")]
    [InlineData("A, Missing.Library")]
    public void An_unknown_or_malformed_name_gives_nothing(string name)
    {
        Assert.Null(TypeHelper.GetTypeInAnyAssembly(name));
    }

    [Fact]
    public void A_miss_is_remembered_even_after_a_library_brings_the_type()
    {
        string name = "Late.Type" + Guid.NewGuid().ToString("N");
        Assert.Null(TypeHelper.GetTypeInAnyAssembly(name));

        Type late = DefineType(name);
        // Proves the type now exists under that name, so the null that follows can only come from
        // the remembered miss.
        Assert.Same(late, late.Assembly.GetType(name));

        Assert.Null(TypeHelper.GetTypeInAnyAssembly(name));
    }

    [Fact]
    public void A_type_of_a_library_loaded_before_the_first_ask_is_found()
    {
        string name = "Early.Type" + Guid.NewGuid().ToString("N");
        Type early = DefineType(name);

        Assert.Same(early, TypeHelper.GetTypeInAnyAssembly(name));
    }

    /// <summary>
    /// Builds an empty public type in a new in-memory assembly, which counts as loaded in the
    /// process as soon as it is defined.
    /// </summary>
    private static Type DefineType(string fullName)
    {
        AssemblyBuilder assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Dynamic" + Guid.NewGuid().ToString("N")), AssemblyBuilderAccess.Run);
        ModuleBuilder module = assembly.DefineDynamicModule("Main");
        return module.DefineType(fullName, TypeAttributes.Public).CreateType();
    }
}
