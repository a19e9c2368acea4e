/*
 * Covers the Type extensions for display names, field listing, instantiability and generic
 * assignability, plus the membership test IsIn. The private nested types exist only as reflection
 * subjects: their names, fields and constructors are the test data, so renaming or changing one
 * alters expected results. Tests of readable names set the current culture through CultureScope,
 * since the lower-casing depends on it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Framework.Tests.Support;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class TypeExtensionsTests
{
    private class BoolHolder
    {
    }

    private class UIButton
    {
    }

    private class Vector2Holder
    {
    }

#pragma warning disable CS0169, CS0649 // fields read only by reflection
    /// <summary>
    /// One field of each kind: the two instance fields must be listed whatever their access, and
    /// the static one must be left out.
    /// </summary>
    private class Fields
    {
        public int visible;
        private int hidden;
        public static int shared;
    }
#pragma warning restore CS0169, CS0649

    /// <summary>
    /// The public constructor takes a string and the private one an int, so the outcome of a lookup
    /// shows which binding flags were in force.
    /// </summary>
    private class NeedsText
    {
        public NeedsText(string text) => Text = text;

        private NeedsText(int number) => Text = number.ToString();

        public string Text { get; }
    }

    private abstract class AbstractThing
    {
    }

    private class Box<T>
    {
    }

    /// <summary>
    /// Implements IEnumerable&lt;int&gt; without being generic itself, which separates the
    /// generic-family test from the ordinary reflection test.
    /// </summary>
    private class Ints : IEnumerable<int>
    {
        public IEnumerator<int> GetEnumerator() => Enumerable.Empty<int>().GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>
    /// These are the fifteen types with an alias. The C# keyword ushort is not among them, so its
    /// name is given as UInt16.
    /// </summary>
    private static readonly Type[] AliasedTypes =
    {
        typeof(bool), typeof(byte), typeof(char), typeof(decimal), typeof(double), typeof(float), typeof(int), typeof(long),
        typeof(object), typeof(sbyte), typeof(short), typeof(string), typeof(uint), typeof(ulong), typeof(void),
    };

    [Theory]
    [InlineData(typeof(int), "int")]
    [InlineData(typeof(void), "void")]
    [InlineData(typeof(object), "object")]
    [InlineData(typeof(ushort), "UInt16")]
    [InlineData(typeof(BoolHolder), "BoolHolder")]
    public void NameOrAlias_gives_the_alias_or_the_short_name(Type type, string expected)
    {
        Assert.Equal(expected, type.NameOrAlias());
    }

    [Fact]
    public void HasAlias_knows_exactly_fifteen_built_in_types()
    {
        Assert.All(AliasedTypes, type => Assert.True(type.HasAlias()));
        Assert.False(typeof(ushort).HasAlias());
        // Aliases belong to the plain types alone; the nullable and array forms of int have none.
        Assert.False(typeof(int?).HasAlias());
        Assert.False(typeof(int[]).HasAlias());
    }

    [Theory]
    [InlineData(typeof(BoolHolder), "Bool holder")]
    [InlineData(typeof(UIButton), "U i button")]
    [InlineData(typeof(Vector2Holder), "Vector 2 holder")]
    [InlineData(typeof(string), "String")]
    public void HumanReadableName_splits_the_short_name_into_words(Type type, string expected)
    {
        using var culture = new CultureScope("en-GB");
        Assert.Equal(expected, type.HumanReadableName());
    }

    [Fact]
    public void HumanReadableName_lower_cases_with_the_current_culture()
    {
        using var culture = new CultureScope("tr-TR");
        Assert.Equal("U ı button", typeof(UIButton).HumanReadableName());
    }

    [Fact]
    public void GetInstanceFields_lists_public_and_private_instance_fields_only()
    {
        // Sorted because reflection guarantees no order of fields.
        string[] names = typeof(Fields).GetInstanceFields().Select(f => f.Name).Order().ToArray();
        Assert.Equal(new[] { "hidden", "visible" }, names);
    }

    /// <summary>
    /// Expected is true when the type can be ruled out without looking at constructors.
    /// Box&lt;int&gt; is closed and passes, while Box&lt;&gt; still lacks its type argument.
    /// </summary>
    [Theory]
    [InlineData(typeof(IDisposable), true)]
    [InlineData(typeof(AbstractThing), true)]
    [InlineData(typeof(Box<>), true)]
    [InlineData(typeof(Box<int>), false)]
    [InlineData(typeof(NeedsText), false)]
    public void IsTriviallyNotInstantiable_rejects_interfaces_abstract_and_open_types(Type type, bool expected)
    {
        Assert.Equal(expected, type.IsTriviallyNotInstantiable());
    }

    [Fact]
    public void IsInstantiable_looks_for_a_matching_constructor()
    {
        Assert.True(typeof(NeedsText).IsInstantiable(new[] { typeof(string) }));
        Assert.False(typeof(NeedsText).IsInstantiable(Type.EmptyTypes));
        // Without binding flags only public constructors count, so the private int constructor is
        // found only by the calls below that ask for NonPublic.
        Assert.False(typeof(NeedsText).IsInstantiable(new[] { typeof(int) }));
        Assert.True(typeof(NeedsText).IsInstantiable(BindingFlags.Instance | BindingFlags.NonPublic, new[] { typeof(int) }));
        Assert.True(typeof(NeedsText).IsInstantiable(BindingFlags.Instance | BindingFlags.NonPublic, null, new[] { typeof(int) }, null));
        Assert.True(typeof(NeedsText).IsInstantiable(
            BindingFlags.Instance | BindingFlags.Public, null, CallingConventions.Any, new[] { typeof(string) }, null));
        Assert.True(typeof(Box<int>).IsInstantiable(Type.EmptyTypes));
        Assert.False(typeof(Box<>).IsInstantiable(Type.EmptyTypes));
        // An abstract class has a protected parameterless constructor by default, which these
        // flags would find, so it is the abstract check that must reject the type.
        Assert.False(typeof(AbstractThing).IsInstantiable(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes));
    }

    [Fact]
    public void IsAssignableFrom_of_a_type_argument_is_the_reflection_test()
    {
        Assert.True(typeof(object).IsAssignableFrom<string>());
        Assert.True(typeof(IEnumerable<int>).IsAssignableFrom<List<int>>());
        Assert.False(typeof(string).IsAssignableFrom<object>());
    }

    /// <summary>
    /// Both types must be generic, and their type arguments must agree. This is stricter than
    /// reflection: int[] and Ints do implement IEnumerable&lt;int&gt; but are not generic types, so
    /// they give false. Dictionary&lt;string, int&gt; also fails, because its arguments are string
    /// and int while the interface's single argument is the KeyValuePair.
    /// </summary>
    [Theory]
    [InlineData(typeof(object), typeof(string), true)]
    [InlineData(typeof(string), typeof(object), false)]
    [InlineData(typeof(IEnumerable<int>), typeof(List<int>), true)]
    [InlineData(typeof(IEnumerable<int>), typeof(List<string>), false)]
    [InlineData(typeof(IEnumerable<int>), typeof(IEnumerable<int>), true)]
    [InlineData(typeof(IEnumerable<int>), typeof(IList<int>), true)]
    [InlineData(typeof(IEnumerable<int>), typeof(int[]), false)]
    [InlineData(typeof(IEnumerable<int>), typeof(Ints), false)]
    [InlineData(typeof(IEnumerable<KeyValuePair<string, int>>), typeof(Dictionary<string, int>), false)]
    [InlineData(typeof(List<int>), typeof(List<int>), true)]
    [InlineData(typeof(List<int>), typeof(List<long>), false)]
    [InlineData(typeof(List<int>), typeof(int[]), false)]
    [InlineData(typeof(Box<int>), typeof(List<int>), false)]
    public void IsAssignableFromGeneric_compares_the_generic_family_and_arguments(Type type, Type otherType, bool expected)
    {
        Assert.Equal(expected, type.IsAssignableFromGeneric(otherType));
    }

    [Fact]
    public void IsAssignableFromGeneric_of_a_type_argument_is_the_same_test()
    {
        Assert.True(typeof(ICollection<string>).IsAssignableFromGeneric<HashSet<string>>());
        Assert.False(typeof(ICollection<string>).IsAssignableFromGeneric<HashSet<object>>());
    }

    [Fact]
    public void IsIn_uses_default_equality()
    {
        Assert.True("b".IsIn(new[] { "a", "b" }));
        // The set's own comparer must be ignored. The set's Contains would find "B", and so would
        // LINQ's Contains without a comparer, which hands over to it; replacing IsIn with either
        // changes this result.
        Assert.False("B".IsIn(new HashSet<string>(StringComparer.OrdinalIgnoreCase) { "b" }));
        Assert.True(((string?)null).IsIn(new[] { "a", null }));
    }
}
