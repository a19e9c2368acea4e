using System;
using System.Collections.Generic;
using System.IO;
using Xunit;

namespace Desktop.Tests;

/// <summary>
/// Texture images painted through the window's GPU context match the raster painting and are uploaded once per
/// version. The check runs in a child process of this test assembly with a display of its own.
/// </summary>
public sealed class GpuImagePathTests
{
    private static readonly Dictionary<string, string> NoVariables = new();

    [XvfbFact]
    public void Gpu_images_under_xvfb_match_the_raster_painting_and_upload_once_per_version()
    {
        ChildProcess.Result run = ChildProcess.Run("xvfb-run", ["-a", "-s", "-noreset", "dotnet", TestDll, GpuImageCheck.Command], NoVariables);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("video driver: x11", run.Output);
        Assert.Contains("GPU image check passed", run.Output);
    }

    [Fact]
    public void Gpu_images_on_the_offscreen_driver_match_the_raster_painting_and_upload_once_per_version()
    {
        ChildProcess.Result run = ChildProcess.Run("dotnet", [TestDll, GpuImageCheck.Command, "--headless"], NoVariables);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("video driver: offscreen", run.Output);
        Assert.Contains("GPU image check passed", run.Output);
    }

    private static string TestDll => Path.Combine(AppContext.BaseDirectory, "Desktop.Tests.dll");
}
