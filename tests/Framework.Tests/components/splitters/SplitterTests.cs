/*
 * Checks the splitters, which log one line and then raise their event once for each element of a
 * sequence. The tests add a splitter, listen to its stored event and look at the order of line and
 * events, including empty, null and missing input.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Maths;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Splitters.Components;
using Xunit;

namespace Framework.Tests.Components.Splitters;

public class SplitterTests : ComponentTestBase
{
    [Fact]
    public void Each_element_is_raised_in_order_after_the_line()
    {
        var splitter = Add<ColorSplitter>("colours");
        var raised = new List<string>();
        // Records the number of log lines at the moment of each event. A count of 1 for both
        // colours shows that the line comes before the first element and that no further line is
        // written between elements.
        splitter.Stored<ColorEvent>("color").AddListener(c => raised.Add(c + " after " + Lines.Count + " line"));

        splitter.Split(new[] { Color.Red, Color.Green });

        Assert.Equal(new[] { Color.Red + " after 1 line", Color.Green + " after 1 line" }, raised);
        Assert.Equal(new[] { "Info: [SPLITTERS] 'colours' => is splitting" }, Lines);
    }

    [Fact]
    public void Empty_sequence_writes_its_line_and_raises_nothing()
    {
        var splitter = Add<StringSplitter>("words");
        var raised = new Recorder<string>();
        splitter.Stored<StringEvent>("string").AddListener(raised.Record);

        splitter.Split(Array.Empty<string>());

        Assert.Equal(0, raised.Count);
        Assert.Equal(new[] { "Info: [SPLITTERS] 'words' => is splitting" }, Lines);
    }

    [Fact]
    public void Missing_elements_are_raised_unchanged()
    {
        var splitter = Add<StringSplitter>();
        var raised = new Recorder<string>();
        splitter.Stored<StringEvent>("string").AddListener(raised.Record);

        splitter.Split(new[] { "a", null!, "" });

        // Null and empty elements are passed on and keep their places; the splitter does not
        // filter.
        Assert.Equal(new[] { "a", null!, "" }, raised.Values);
    }

    [Fact]
    public void Missing_sequence_fails_after_the_line_and_raises_nothing()
    {
        var splitter = Add<StringSplitter>("words");
        var raised = new Recorder<string>();
        splitter.Stored<StringEvent>("string").AddListener(raised.Record);

        // The line is written before the sequence is examined, so a null sequence still leaves one
        // line behind while the listener receives nothing.
        Assert.Throws<ArgumentNullException>(() => splitter.Split(null!));
        Assert.Equal(0, raised.Count);
        Assert.Single(Lines);
    }

    [Fact]
    public void Only_one_splitter_of_a_kind_sits_on_an_object()
    {
        var obj = new SceneObject("splitters");
        obj.AddComponent<StringSplitter>();

        // The second AddComponent throws, so code that needs two splitters of one kind has to use
        // two objects.
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<StringSplitter>());
    }

    [Theory]
    [InlineData(typeof(ColorSplitter), "color")]
    [InlineData(typeof(StringSplitter), "string")]
    public void Stored_fields_keep_their_names(Type type, string name)
    {
        // The event is looked up by this name in the tests above, and the list has to match
        // completely: one stored field per splitter.
        Assert.Equal(new[] { name }, StoredFields.Of(type).Select(StoredFields.NameOf));
    }
}
