/*
 * Checks the text holder, whose appending and clearing are silent while assigning Value raises the
 * event without comparing old and new text.
 */
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class LongStringHolderTests
{
    [Fact]
    public void Appending_builds_the_text_without_raising()
    {
        var holder = new LongStringHolder();
        var changes = new Recorder<string>();
        holder.OnValueChanged += changes.Record;

        holder.Append("first");
        holder.AppendLine("second");
        holder.AppendLine();

        // AppendLine ends with a plain "\n" on any platform; without an argument it adds the line
        // break alone.
        Assert.Equal("firstsecond\n\n", holder.Value);
        Assert.Equal(holder.Value, holder.CurrentValue);
        Assert.Equal(0, changes.Count);
    }

    [Fact]
    public void Every_write_replaces_the_text_and_raises_even_when_unchanged()
    {
        var holder = new LongStringHolder();
        holder.Append("old");
        var changes = new Recorder<string>();
        holder.OnValueChanged += changes.Record;

        holder.Value = "new";
        holder.Value = "new";
        // Counts as a write of the empty text, hence the third event.
        holder.Reinitialize();

        Assert.Equal(new[] { "new", "new", "" }, changes.Values);
        Assert.Equal("", holder.Value);
    }

    [Fact]
    public void Clear_empties_the_text_without_raising()
    {
        // This write happens before the recorder is attached, so it is not counted.
        var holder = new LongStringHolder { Value = "text" };
        var changes = new Recorder<string>();
        holder.OnValueChanged += changes.Record;

        holder.Clear();

        Assert.Equal("", holder.Value);
        Assert.Equal(0, changes.Count);
    }
}
