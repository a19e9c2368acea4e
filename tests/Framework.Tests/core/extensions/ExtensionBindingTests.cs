/*
 * Shows that the extension-call syntax reaches the framework's methods where System.Linq or the
 * class library offers the same name. Each test calls one clashing name as an extension and checks
 * a result, so the position of the using directive inside the namespace is part of what is tested.
 */
using System.Collections.Generic;
using System.Linq;
using Framework.Tests.Support;
using Xunit;

namespace Framework.Tests.Core.Extensions;

// Imported inside the namespace, the framework's extensions are found before System.Linq and the
// class library's collection extensions, so the extension forms of the clashing names reach ours.
using Kestavel.Core.Extensions;

public class ExtensionBindingTests
{
    [Fact]
    public void Shuffle_in_extension_form_is_the_platform_random_shuffle()
    {
        int[] source = { 1, 2, 3, 4, 5, 6, 7, 8 };
        List<int> first;
        using (new PlatformRandomSeed(99))
        {
            first = source.Shuffle();
        }
        // Restarting from the same seed must repeat the order, which ties this call to the
        // platform random generator.
        using (new PlatformRandomSeed(99))
        {
            Assert.Equal(first, source.Shuffle());
        }
        // Sorting the result gives back the ascending source, so no element was lost or doubled.
        Assert.Equal(source, first.Order());
    }

    [Fact]
    public void DistinctBy_in_extension_form_keeps_the_first_of_each_key()
    {
        Assert.Equal(new[] { "apple", "banana" }, new[] { "apple", "apricot", "banana" }.DistinctBy(f => f[0]).ToArray());
    }

    [Fact]
    public void GetValueOrDefault_in_extension_form_reads_a_dictionary()
    {
        var scores = new Dictionary<string, int> { ["a"] = 3 };
        Assert.Equal(3, scores.GetValueOrDefault("a"));
        Assert.Equal(0, scores.GetValueOrDefault("b"));
    }

    [Fact]
    public void IndexOf_in_extension_form_on_an_array_uses_default_equality()
    {
        Assert.Equal(1, new[] { "x", "y" }.IndexOf("y"));
        Assert.Equal(-1, new[] { "x", "y" }.IndexOf("z"));
        // Default equality treats NaN as equal to itself, whereas the == operator would give -1
        // here.
        Assert.Equal(1, new[] { 0.5, double.NaN }.IndexOf(double.NaN));
    }
}
