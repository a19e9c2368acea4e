/*
 * Passes PNG bytes through pngquant by way of two scratch files and returns whichever version is
 * smaller. The scratch folder must already exist.
 */
using System.IO;
using System.Threading.Tasks;

namespace ContentBuilder;

/// <summary>Shrinks a PNG with pngquant (palette with alpha); keeps the original when pngquant cannot meet its quality floor.</summary>
internal static class PngOptimizer
{
    /// <summary>
    /// The exit code pngquant gives when it cannot reach the minimum quality, here 65; it is
    /// accepted below and not treated as a failure.
    /// </summary>
    private const int QualityTooLow = 99;

    public static async Task<byte[]> OptimizeAsync(byte[] png, string scratchFolder)
    {
        string input = Path.Combine(scratchFolder, Path.GetRandomFileName() + ".png");
        string output = input + ".q.png";
        await File.WriteAllBytesAsync(input, png);
        try
        {
            await ExternalTool.RunAsync("pngquant",
                ["--quality=65-95", "--speed", "3", "--strip", "--force", "--output", output, "--", input],
                acceptedExitCodes: [QualityTooLow]);
            // With that exit code no output is written, so the input bytes are the result.
            if (!File.Exists(output))
                return png;
            byte[] smaller = await File.ReadAllBytesAsync(output);
            return smaller.Length < png.Length ? smaller : png;
        }
        finally
        {
            // Runs after failures too; deleting an output that was never written does nothing.
            File.Delete(input);
            File.Delete(output);
        }
    }
}
