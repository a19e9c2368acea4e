/*
 * Pins down three collection helpers by the elements they touch: how many occurrences are removed,
 * how far an emptiness test reads, and where an iteration ends after an exception.
 */
using System;
using System.Collections.Generic;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class CollectionExtensionsTests
{
    [Fact]
    public void RemoveRange_removes_one_occurrence_per_listed_element()
    {
        var list = new List<int> { 1, 2, 3, 2 };
        // Each listed 2 takes out one of the two 2s, and the absent 9 is ignored, which leaves 1
        // and 3.
        list.RemoveRange(new[] { 2, 2, 9 });
        Assert.Equal(new[] { 1, 3 }, list);
    }

    [Fact]
    public void IsNullOrEmpty_asks_only_for_the_first_element()
    {
        Assert.True(((IEnumerable<int>?)null).IsNullOrEmpty());
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
        // Endless has no last element, so a test that counted or copied the sequence would not
        // return.
        Assert.False(Endless().IsNullOrEmpty());
    }

    [Fact]
    public void ForEach_stops_at_the_first_error()
    {
        var seen = new List<int>();
        Assert.Throws<InvalidOperationException>(() => new[] { 1, 2, 3 }.ForEach(i =>
        {
            seen.Add(i);
            if (i == 2)
            {
                throw new InvalidOperationException();
            }
        }));
        Assert.Equal(new[] { 1, 2 }, seen);
    }

    private static IEnumerable<int> Endless()
    {
        for (int i = 0; ; i++)
        {
            yield return i;
        }
    }
}
