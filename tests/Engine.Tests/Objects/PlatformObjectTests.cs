/*
 * Shows that a destroyed object remains a non-null reference, so liveness must be asked through
 * IsAlive or IsDestroyed.
 */
using Engine.Objects;
using Xunit;

namespace Engine.Tests.Objects;

public class PlatformObjectTests
{
    private sealed class Thing : PlatformObject
    {
        /// <summary>
        /// Reaches the inherited MarkDestroyed directly, with no scene or frame involved.
        /// </summary>
        public void Destroy() => MarkDestroyed();
    }

    [Fact]
    public void Destroyed_object_stays_referenced_but_reads_as_missing()
    {
        var thing = new Thing { Name = "a" };
        thing.Destroy();

        Assert.False(thing is null);
        Assert.False(PlatformObject.IsAlive(thing));
        Assert.True(thing.IsDestroyed);
    }

    [Fact]
    public void Instance_ids_are_unique()
    {
        Assert.NotEqual(new Thing().InstanceId, new Thing().InstanceId);
    }
}
