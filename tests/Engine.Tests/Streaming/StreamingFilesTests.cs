/*
 * Reads raw bytes and text from the streaming folder and checks which relative paths are accepted.
 * Each test creates a TempContent before it calls StreamingFiles, since that sets the content
 * root, and disposes it at the end. Problems show up as null results plus log lines or a request
 * error, not as exceptions.
 */
using System.IO;
using System.Text;
using Engine.Logging;
using Engine.Scheduling;
using Engine.Streaming;
using Engine.Tests.Support;
using Xunit;

namespace Engine.Tests.Streaming;

public class StreamingFilesTests
{
    [Fact]
    public void Files_are_read_by_relative_path_as_bytes_and_text()
    {
        using var content = new TempContent();
        // Three of the five bytes are the UTF-8 byte order mark: ReadBytes returns all five, while
        // ReadText drops the mark and gives "ok".
        content.Streaming("Illustrations/apple/apple_512.bytes", new byte[] { 0xEF, 0xBB, 0xBF, (byte)'o', (byte)'k' });

        Assert.Equal(5, StreamingFiles.ReadBytes("Illustrations/apple/apple_512.bytes")!.Length);
        Assert.Equal("ok", StreamingFiles.ReadText("Illustrations/apple/apple_512.bytes"));
        Assert.True(StreamingFiles.Exists("Illustrations/apple/apple_512.bytes"));
        Assert.Equal(Path.Combine(content.Root, "StreamingAssets", "Illustrations", "apple", "apple_512.bytes"),
            StreamingFiles.FullPath("Illustrations/apple/apple_512.bytes"));
    }

    [Fact]
    public void A_missing_file_gives_null_with_an_error_line()
    {
        using var content = new TempContent();
        using var log = new LogCapture();

        Assert.Null(StreamingFiles.ReadBytes("Illustrations/none.bytes"));
        Assert.False(StreamingFiles.Exists("Illustrations/none.bytes"));

        Assert.Contains("'Illustrations/none.bytes'", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    /// <summary>
    /// The second case enters "a", returns to the root and only then climbs out, so checking the
    /// start of the path would miss it. The others are an absolute path, backslash separators and
    /// an empty path.
    /// </summary>
    [Theory]
    [InlineData("../Resources/secret.txt")]
    [InlineData("a/../../Resources/secret.txt")]
    [InlineData("/etc/hostname")]
    [InlineData("a\\..\\..\\secret.txt")]
    [InlineData("")]
    public void Paths_that_could_leave_the_streaming_folder_are_refused(string path)
    {
        using var content = new TempContent();
        // The file exists where the first two paths lead, so a null result there comes from the
        // refusal and not from a missing file.
        content.Resource("secret.txt", "secret");
        using var log = new LogCapture();

        Assert.Null(StreamingFiles.ReadBytes(path));
        Assert.Null(StreamingFiles.FullPath(path));
        StreamingFileRequest request = StreamingFiles.ReadAsync(path);
        FrameQueue.RunPending();

        Assert.Null(request.Bytes);
        Assert.NotNull(request.Error);
        // One line each from ReadBytes, FullPath and ReadAsync; a refused asynchronous read is
        // logged as well as reported in its request.
        Assert.Equal(3, log.MessagesOf(LogLevel.Error).Count);
        Assert.All(log.MessagesOf(LogLevel.Error), line => Assert.StartsWith("[StreamingFiles] Refused", line));
    }

    [Fact]
    public void A_climb_that_stays_inside_the_folder_is_allowed()
    {
        using var content = new TempContent();
        content.Streaming("b/file.txt", Encoding.UTF8.GetBytes("inside"));

        // The folder "a" is never created: the path is reduced to "b/file.txt" before it is judged
        // and opened.
        Assert.Equal("inside", StreamingFiles.ReadText("a/../b/file.txt"));
    }

    [Fact]
    public void An_asynchronous_read_completes_at_the_next_frame()
    {
        using var content = new TempContent();
        content.Streaming("words.txt", Encoding.UTF8.GetBytes("été"));
        using var log = new LogCapture();

        StreamingFileRequest found = StreamingFiles.ReadAsync("words.txt");
        StreamingFileRequest missing = StreamingFiles.ReadAsync("nothing.txt");
        Assert.False(found.IsDone);
        FrameQueue.RunPending();

        Assert.True(found.IsDone);
        Assert.Equal("été", found.Text);
        Assert.Null(found.Error);
        Assert.True(missing.IsDone);
        Assert.Null(missing.Bytes);
        Assert.Contains("nothing.txt", missing.Error);
        // A missing file in an asynchronous read is reported only through request.Error, whereas
        // ReadBytes logs an error line for it.
        Assert.Empty(log.Entries);
    }
}
