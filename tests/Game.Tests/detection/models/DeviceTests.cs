/*
 * Checks how a Device is written to and read from JSON, including the fallbacks for unknown status
 * numbers and missing keys.
 */
using Engine.Serialization;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Models;

public class DeviceTests
{
    [Fact]
    public void A_record_is_written_with_its_six_keys_in_order_and_without_its_caches()
    {
        var device = new Device("tabx10", (1200, 1920), 224);
        // Reading both properties first fills their caches, so the test would show if a cached
        // value were written along with the record.
        _ = device.Resolution;
        _ = device.Status;

        // The whole string is compared, so the key order counts too, and an unset status is
        // written as the number 0.
        Assert.Equal(
            "{\"model\":\"tabx10\",\"name\":\"\",\"resolution_width\":1200,\"resolution_height\":1920,\"dpi\":224,\"status\":0}",
            RecordJson.ToJson(device));
    }

    [Theory]
    [InlineData(0, DeviceStatus.NotSet)]
    [InlineData(1, DeviceStatus.Compatible)]
    [InlineData(2, DeviceStatus.Incompatible)]
    [InlineData(7, DeviceStatus.NotSet)]
    [InlineData(-1, DeviceStatus.NotSet)]
    public void A_status_number_outside_the_known_values_reads_as_not_set(int number, DeviceStatus expected)
    {
        Device device = RecordJson.FromJson<Device>("{\"model\":\"m\",\"status\":" + number + "}");

        Assert.Equal(expected, device.Status);
    }

    [Fact]
    public void A_record_read_with_only_model_and_dpi_has_an_empty_name_and_no_resolution()
    {
        // The unknown key is skipped without an error, and the missing name becomes an empty
        // string and not null.
        Device device = RecordJson.FromJson<Device>("{\"model\":\"m\",\"dpi\":264,\"extra\":true}");

        Assert.Equal("m", device.Model);
        Assert.Equal(string.Empty, device.Name);
        Assert.Equal(264, device.Dpi);
        Assert.Equal((0, 0), device.Resolution);
    }
}
