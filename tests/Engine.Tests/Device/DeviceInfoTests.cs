/*
 * Covers the override behaviour of the static DeviceInfo: assigned texts are read back until Reset
 * brings back the machine's own values. Because that state is static, the test resets it before
 * reading and Dispose resets it afterwards.
 */
using System;
using Engine.Device;
using Xunit;

namespace Engine.Tests.Device;

public sealed class DeviceInfoTests : IDisposable
{
    public void Dispose() => DeviceInfo.Reset();

    [Fact]
    public void Device_texts_can_be_set_and_reset_restores_what_the_machine_reports()
    {
        DeviceInfo.Reset();
        // Read before the override, because the machine's model differs between hosts and cannot
        // be a constant.
        string machineModel = DeviceInfo.Model;
        DeviceInfo.Model = "Tab X 10";
        DeviceInfo.Name = "Kitchen tablet";

        Assert.Equal("Tab X 10", DeviceInfo.Model);
        DeviceInfo.Reset();
        Assert.Equal(machineModel, DeviceInfo.Model);
        Assert.Equal(Environment.MachineName, DeviceInfo.Name);
        Assert.False(string.IsNullOrWhiteSpace(DeviceInfo.Model));
        Assert.Throws<ArgumentNullException>(() => DeviceInfo.Model = null!);
    }
}
