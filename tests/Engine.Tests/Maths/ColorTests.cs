/*
 * Tests colours with float channels and their conversion to and from byte channels, along with
 * interpolation and channel-wise multiplication. The conversions are checked one way for clamping
 * and rounding, then as a round trip over the full byte range.
 */
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Maths;

public class ColorTests
{
    /// <summary>
    /// Scaling rounds to nearest: 0.5 * 255 = 127.5 gives 128 and 0.498 * 255 = 126.99 gives 127,
    /// where truncation would give 126. NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0.498f, 127)]
    [InlineData(-0.2f, 0)]
    [InlineData(1.7f, 255)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 255)]
    public void Each_channel_becomes_a_byte_rounded_after_clamping(float channel, byte expected)
    {
        Assert.Equal(new Color32(expected, expected, expected, expected), new Color(channel, channel, channel, channel).ToColor32());
    }

    [Fact]
    public void Every_byte_value_survives_the_trip_through_floats()
    {
        for (int v = 0; v <= 255; v++)
        {
            // v = 10 gives (10, 245, 5, 10), so a mix-up of red, green and blue would show.
            var bytes = new Color32((byte)v, (byte)(255 - v), (byte)(v / 2), (byte)v);
            Assert.Equal(bytes, bytes.ToColor().ToColor32());
        }
    }

    [Fact]
    public void Channels_keep_their_places_and_alpha_defaults_to_opaque()
    {
        Assert.Equal(new Color(1f, 0f, 0f, 1f), new Color32(255, 0, 0).ToColor());
        Assert.Equal(new Color32(0, 0, 255, 0), new Color(0f, 0f, 1f, 0f).ToColor32());
        Assert.Equal(1f, new Color(0.2f, 0.3f, 0.4f).A);
    }

    [Fact]
    public void Lerp_clamps_its_step_and_product_multiplies_channels()
    {
        Assert.Equal(Color.Black, Color.Lerp(Color.Black, Color.White, -1f));
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 2f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Lerp(Color.Black, Color.White, 0.5f));
        Assert.Equal(new Color(0.25f, 0f, 0.5f, 0.5f), new Color(0.5f, 1f, 1f, 1f) * new Color(0.5f, 0f, 0.5f, 0.5f));
    }
}
