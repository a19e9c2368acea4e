/*
 * Checks how instantiators copy a template into the scene, where the copy lands among its siblings
 * and when it receives its value. The string tests build a "button" template with a Label in a
 * child, point an instantiator at it and at a root, then read the root's children back. The other
 * tests cover the simple and scene object variants, the limit of one component of a kind per
 * object, and the stored field names. Lines and recorders show what was logged and raised.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Instantiators;
using Kestavel.Core.Instantiators.Components;
using Kestavel.Core.Instantiators.Templates;
using Xunit;

namespace Framework.Tests.Components.Instantiators;

public class InstantiatorTests : ComponentTestBase
{
    /// <summary>A component of the template's tree that a copy's value is bound to.</summary>
    private sealed class Label : Component
    {
        public string? Text;
        public bool WokenWhenSet;

        /// <summary>
        /// Remembers whether the label was active at the moment the text arrived, because checking
        /// after Instantiate returns could not tell which came first.
        /// </summary>
        public void SetText(string text)
        {
            Text = text;
            WokenWhenSet = IsActiveAndEnabled;
        }
    }

    private readonly Transform root;
    private readonly Recorder<string> raised = new();

    public InstantiatorTests()
    {
        root = new SceneObject("list").Transform;
        // The header gives the root one child beforehand, so that placing a copy first differs
        // from placing it last.
        new SceneObject("header").Transform.SetParent(root);
    }

    // A template "button" whose text event is bound to the label of its child and to the test's recorder.
    private StringInstantiable ButtonTemplate()
    {
        SceneObject template = SceneObject.CreateTemplate("button");
        template.Transform.LocalPosition = new System.Numerics.Vector3(0f, 5f, 0f);
        var instantiable = template.AddComponent<StringInstantiable>();
        SceneObject child = SceneObject.CreateTemplate("label");
        child.Transform.SetParent(template.Transform);
        var label = child.AddComponent<Label>();
        StringEvent text = instantiable.Stored<StringEvent>("string");
        // This listener points inside the template's tree, so a copy must call its own label
        // instead. The recorder below lies outside the tree and is shared, so it collects the
        // texts of all copies.
        text.AddListener(label.SetText);
        text.AddListener(raised.Record);
        return instantiable;
    }

    /// <summary>
    /// The fields are filled by their stored names, while the root goes through its property, which
    /// a test can later set to null.
    /// </summary>
    private StringInstantiator Instantiator(StringInstantiable? template, bool setToFirstChild = false)
    {
        StringInstantiator instantiator = Add<StringInstantiator>("languages")
            .With("stringInstantiable", template)
            .With("setToFirstChild", setToFirstChild);
        instantiator.Root = root;
        return instantiator;
    }

    /// <summary>
    /// Reads the children in sibling order. A child without a label, or whose label has no text,
    /// gives its object name instead, which is how "header" shows up in the expected arrays.
    /// </summary>
    private string[] ChildLabels() =>
        Enumerable.Range(0, root.ChildCount)
            .Select(i => root.GetChild(i).SceneObject.GetComponentInChildren<Label>()?.Text ?? root.GetChild(i).SceneObject.Name)
            .ToArray();

    [Fact]
    public void Each_call_adds_a_copy_as_the_last_child_that_receives_its_own_text()
    {
        StringInstantiable template = ButtonTemplate();
        StringInstantiator instantiator = Instantiator(template);

        instantiator.Instantiate("fr");
        instantiator.Instantiate("en");
        instantiator.Instantiate("sv");

        Assert.Equal(new[] { "header", "fr", "en", "sv" }, ChildLabels());
        Assert.Equal(new[] { "fr", "en", "sv" }, raised.Values);
        // The template's own label must stay without text, which proves that each copy's event was
        // bound to the copy. The search includes inactive objects so that it can find the label
        // inside the template.
        Assert.Null(template.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Text);
        Assert.Equal(new[]
        {
            "Info: [INSTANTIATORS] 'languages' => is instantiating",
            "Info: [INSTANTIATORS] 'button' => is instantiated",
            "Info: [INSTANTIATORS] 'languages' => is instantiating",
            "Info: [INSTANTIATORS] 'button' => is instantiated",
            "Info: [INSTANTIATORS] 'languages' => is instantiating",
            "Info: [INSTANTIATORS] 'button' => is instantiated",
        }, Lines);
    }

    [Fact]
    public void Copies_keep_the_template_placement_and_wake_before_they_get_their_value()
    {
        StringInstantiator instantiator = Instantiator(ButtonTemplate());

        instantiator.Instantiate("fr");

        // Index 0 is the header, so the first copy sits at index 1.
        Transform copy = root.GetChild(1);
        // The height of 5 was set as the template's local position and must survive the move under
        // the root.
        Assert.Equal(5f, copy.LocalPosition.Y);
        Assert.True(copy.SceneObject.ActiveInHierarchy);
        Assert.True(copy.SceneObject.GetComponentInChildren<Label>()!.WokenWhenSet);
    }

    /// <summary>
    /// The children go from header to fr, header, then en, fr, header, and end as sv, en, fr,
    /// header, so the copies stand in reverse order of the calls.
    /// </summary>
    [Fact]
    public void First_child_option_puts_each_copy_in_front()
    {
        StringInstantiator instantiator = Instantiator(ButtonTemplate(), setToFirstChild: true);

        instantiator.Instantiate("fr");
        instantiator.Instantiate("en");
        instantiator.Instantiate("sv");

        Assert.Equal(new[] { "sv", "en", "fr", "header" }, ChildLabels());
    }

    [Fact]
    public void Without_a_root_the_copy_goes_to_the_top_of_the_scene()
    {
        StringInstantiator instantiator = Instantiator(ButtonTemplate());
        instantiator.Root = null;

        instantiator.Instantiate("fr");

        Label label = SceneObject.FindComponent<Label>()!;
        Assert.Equal("fr", label.Text);
        // The label sits in a child of the copy. Its parent is the copy itself, and that one must
        // have no parent.
        Assert.Null(label.Transform.Parent!.Parent);
        Assert.False(label.SceneObject.IsTemplate);
    }

    /// <summary>
    /// The log line is written before the template is used, so it remains although the call throws.
    /// The one child left under the root is the header.
    /// </summary>
    [Fact]
    public void Missing_template_fails_after_the_line_and_copies_nothing()
    {
        StringInstantiator instantiator = Instantiator(null);

        Assert.ThrowsAny<ArgumentException>(() => instantiator.Instantiate("fr"));

        Assert.Equal(1, root.ChildCount);
        Assert.Equal(new[] { "Info: [INSTANTIATORS] 'languages' => is instantiating" }, Lines);
    }

    [Fact]
    public void Simple_instantiator_notifies_each_copy()
    {
        SceneObject template = SceneObject.CreateTemplate("star");
        var instantiable = template.AddComponent<SimpleInstantiable>();
        var notified = new List<SceneObject>();
        // The listener looks up the first child at the moment it runs, so it records the new copy
        // only if that copy is already in place in front.
        instantiable.Stored<SceneEvent>("onInstantiation").AddListener(() => notified.Add(root.GetChild(0).SceneObject));
        SimpleInstantiator instantiator = Add<SimpleInstantiator>("stars")
            .With("root", root).With("setToFirstChild", true).With("instantiable", instantiable);

        instantiator.Instantiate();
        instantiator.Instantiate();

        Assert.Equal(3, root.ChildCount);
        // The second copy pushes the first one to index 1, so the notification order reads index
        // 1, then index 0. The header makes the third child.
        Assert.Equal(new[] { root.GetChild(1).SceneObject, root.GetChild(0).SceneObject }, notified);
        Assert.DoesNotContain(template, notified);
        Assert.Equal(new[]
        {
            "Info: [INSTANTIATORS] 'stars' => is instantiating",
            "Info: [INSTANTIATORS] 'star' => is instantiated",
            "Info: [INSTANTIATORS] 'stars' => is instantiating",
            "Info: [INSTANTIATORS] 'star' => is instantiated",
        }, Lines);
    }

    /// <summary>
    /// The original is an ordinary scene object passed as an argument, not a stored template. The
    /// copy must be a different object under the root. A null argument throws before the event is
    /// raised, so the recorder still holds one copy.
    /// </summary>
    [Fact]
    public void Scene_object_instantiator_raises_the_copy_without_a_line()
    {
        var original = new SceneObject("ball");
        SceneObjectInstantiator instantiator = Add<SceneObjectInstantiator>().With("root", root);
        var copies = new Recorder<SceneObject>();
        instantiator.Stored<SceneObjectEvent>("sceneObjectInstantiated").AddListener(copies.Record);

        instantiator.Instantiate(original);

        SceneObject copy = Assert.Single(copies.Values);
        Assert.NotSame(original, copy);
        Assert.Same(root, copy.Transform.Parent);
        Assert.Empty(Lines);
        Assert.ThrowsAny<ArgumentException>(() => instantiator.Instantiate(null!));
        Assert.Single(copies.Values);
    }

    /// <summary>
    /// An instantiator and an instantiable may share an object, as the first two calls show. Only a
    /// second component of the same kind is refused.
    /// </summary>
    [Fact]
    public void Only_one_template_instantiator_or_instantiable_sits_on_an_object()
    {
        var obj = new SceneObject("twice");
        obj.AddComponent<StringInstantiator>();
        obj.AddComponent<StringInstantiable>();

        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<StringInstantiator>());
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<StringInstantiable>());
    }

    /// <summary>
    /// The comparison includes order, so moving a field fails the test just as renaming it does.
    /// The shared root and setToFirstChild come before an instantiator's own fields.
    /// </summary>
    [Theory]
    [InlineData(typeof(StringInstantiator), new[] { "root", "setToFirstChild", "stringInstantiable" })]
    [InlineData(typeof(StringInstantiable), new[] { "string" })]
    [InlineData(typeof(SimpleInstantiator), new[] { "root", "setToFirstChild", "instantiable" })]
    [InlineData(typeof(SimpleInstantiable), new[] { "onInstantiation" })]
    [InlineData(typeof(SceneObjectInstantiator), new[] { "root", "sceneObjectInstantiated" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf));
    }
}
