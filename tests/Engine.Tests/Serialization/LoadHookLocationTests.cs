/*
 * Checks what AssetSerializer.LoadHookLocation reports while a load hook runs. Spot copies it into
 * a field from the hook, because it is null again once the load is over, and the tests then read
 * that copy.
 */
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public class LoadHookLocationTests
{
    public sealed class Spot : ISerializationHooks
    {
        public int value;
        /// <summary>
        /// Kept out of the JSON, so reading the text can't set it; the hook does.
        /// </summary>
        [NotStored] public string? seen = "not loaded";

        public void OnBeforeStore()
        {
        }

        public void OnAfterLoad() => seen = AssetSerializer.LoadHookLocation;
    }

    public sealed class Board
    {
        public Spot spot = new();
    }

    [Fact]
    public void A_load_hook_sees_the_source_and_the_field_it_is_read_from()
    {
        Board board = AssetSerializer.FromJson<Board>("{\"spot\":{\"value\":1}}", new SerializerOptions { Source = "board.json" })!;

        Assert.Equal("'board.json', field 'spot'", board.spot.seen);
        Assert.Null(AssetSerializer.LoadHookLocation);
    }

    /// <summary>
    /// The root has no field, so the location stops at the source.
    /// </summary>
    [Fact]
    public void A_root_object_is_named_by_its_source_alone()
    {
        Spot spot = AssetSerializer.FromJson<Spot>("{\"value\":1}", new SerializerOptions { Source = "spot.json" })!;

        Assert.Equal("'spot.json'", spot.seen);
    }
}
