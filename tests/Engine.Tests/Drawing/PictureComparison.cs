using System;
using System.IO;
using Engine.Drawing;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

/// <summary>
/// Compares a painted picture with a reviewed reference PNG under Fixtures/Drawing. A missing reference (or the
/// environment variable UPDATE_DRAWING_REFERENCES=1) writes the picture as the reference to review; a mismatch
/// writes the picture beside the test results and fails with the count of differing pixels.
/// </summary>
internal static class PictureComparison
{
    public const int ChannelTolerance = 8;

    public static void AssertMatchesReference(RasterTarget target, string name, double maxDifferingFraction = 0.002)
    {
        var referencePath = TestContent.Fixture(name + ".png");
        if (!File.Exists(referencePath) || Environment.GetEnvironmentVariable("UPDATE_DRAWING_REFERENCES") == "1")
        {
            var existed = File.Exists(referencePath);
            target.SaveAsPng(referencePath);
            Assert.True(existed, $"No reference picture {referencePath}: written now, review it and commit it.");
            return;
        }

        using var reference = TextureDecoder.Decode(referencePath, File.ReadAllBytes(referencePath));
        Assert.NotNull(reference);
        Assert.Equal((reference.Width, reference.Height), (target.Width, target.Height));
        var expected = reference.GetPixels();
        var actual = target.ReadPixels();
        var differing = 0;
        var worst = 0;
        for (var i = 0; i < actual.Length; i++)
        {
            var d = MaxChannelDifference(expected[i], actual[i]);
            worst = Math.Max(worst, d);
            if (d > ChannelTolerance)
            {
                differing++;
            }
        }
        var allowed = (int)(actual.Length * maxDifferingFraction);
        if (differing > allowed)
        {
            var actualPath = Path.Combine(TestContent.Root, "TestResults", "drawing", name + ".actual.png");
            target.SaveAsPng(actualPath);
            Assert.Fail($"{name}: {differing} pixels differ by more than {ChannelTolerance} (allowed {allowed}, worst {worst}); the picture is at {actualPath}.");
        }
    }

    private static int MaxChannelDifference(Color32 a, Color32 b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));
}
