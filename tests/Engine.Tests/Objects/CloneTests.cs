/*
 * Tests copying of scene objects, components and data assets through Instantiate. MakeTree builds
 * a two-object template whose Wiring components refer to each other, to their own objects and to
 * things outside, and the tests check which references in the copy point to copied objects. Awake
 * lines in the shared journal show when the copy wakes and what it sees then. The runtime scope
 * opens before each test and the journal is cleared around it, so no lines carry over.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Assets;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Objects;

public class CloneTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public CloneTests() => Journal.Clear();

    public void Dispose()
    {
        // The scope goes first, so lines that components write while it closes are cleared as
        // well.
        _rt.Dispose();
        Journal.Clear();
    }

    private sealed class Settings : DataAsset
    {
        public int Level;
    }

    /// <summary>
    /// A plain class, not an engine object: the copy must get its own instance, with Target
    /// remapped inside it.
    /// </summary>
    private sealed class Record
    {
        public string Label = "";
        public SceneObject? Target;
        public List<int> Numbers = new();
    }

    /// <summary>
    /// Being a struct, it is copied by value, which alone would leave Owner pointing into the
    /// original tree.
    /// </summary>
    private struct Slot
    {
        public Component? Owner;
        public int Index;
    }

    /// <summary>
    /// Gathers references in many shapes: direct fields, a list, an array, a nested class, a
    /// struct, an event and a dictionary. Of the two private strings only the one marked Stored is
    /// carried over to a copy.
    /// </summary>
    private sealed class Wiring : Component
    {
        public int Count;
        public SceneObject? Self;
        public Transform? ChildTransform;
        public Wiring? Peer;
        public SceneObject? Outside;
        public Settings? Config;
        public List<SceneObject> Objects = new();
        public Component[] Components = Array.Empty<Component>();
        public Record Nested = new();
        public Slot Slot;
        public SceneEvent Clicked = new();
        public Dictionary<string, SceneObject> ByName = new();
        [Stored] private string _secret = "";
        /// <summary>
        /// Has no Stored mark, so a copy keeps this initial value even though MakeTree sets the
        /// original to "changed".
        /// </summary>
        private string _notStored = "default";
        public int ClickCount;

        public string Secret { get => _secret; set => _secret = value; }

        public string NotStored { get => _notStored; set => _notStored = value; }

        public void OnClicked() => ClickCount++;

        /// <summary>
        /// Writes the fields as they are at wake time, so a test can tell whether they were filled
        /// in before Awake ran.
        /// </summary>
        protected override void Awake() => Journal.Write(this, $"Awake count={Count} peer={Peer?.Name}");
    }

    /// <summary>
    /// Builds root and child as templates, plus an ordinary outside object and a data asset that
    /// are not part of the tree. Adding components to the templates writes no Awake lines, which
    /// the journal checks below depend on.
    /// </summary>
    private static (SceneObject Root, Wiring RootWiring, Wiring ChildWiring, SceneObject Outside, Settings Config) MakeTree()
    {
        var outside = new SceneObject("outside");
        var config = new Settings { Level = 3 };
        var root = SceneObject.CreateTemplate("root");
        var child = SceneObject.CreateTemplate("child");
        child.Transform.SetParent(root.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        child.Layer = 5;
        child.Tag = "Letter";
        var rootWiring = root.AddComponent<Wiring>();
        var childWiring = child.AddComponent<Wiring>();
        // The two components differ in this flag, so the test of enabled state sees both values.
        childWiring.Enabled = false;
        rootWiring.Count = 7;
        rootWiring.Self = root;
        rootWiring.ChildTransform = child.Transform;
        rootWiring.Peer = childWiring;
        rootWiring.Outside = outside;
        rootWiring.Config = config;
        rootWiring.Objects = new List<SceneObject> { root, outside, child };
        rootWiring.Components = new Component[] { childWiring, root.Transform };
        rootWiring.Nested = new Record { Label = "n", Target = child, Numbers = new List<int> { 1, 2 } };
        rootWiring.Slot = new Slot { Owner = childWiring, Index = 4 };
        rootWiring.Clicked.AddListener(childWiring.OnClicked);
        rootWiring.ByName["child"] = child;
        rootWiring.Secret = "s";
        rootWiring.NotStored = "changed";
        // Closes a loop between the two components; a copier that followed references without
        // tracking what it had copied would not finish.
        childWiring.Peer = rootWiring;
        return (root, rootWiring, childWiring, outside, config);
    }

    [Fact]
    public void Copy_remaps_references_inside_the_tree_and_keeps_those_outside()
    {
        (SceneObject root, Wiring original, Wiring originalChild, SceneObject outside, Settings config) = MakeTree();

        var copy = PlatformObject.Instantiate(root);
        var wiring = copy.GetComponent<Wiring>()!;
        var childCopy = copy.Transform.GetChild(0).SceneObject;
        var childWiring = childCopy.GetComponent<Wiring>()!;

        Assert.NotSame(original, wiring);
        Assert.Equal(7, wiring.Count);
        Assert.Same(copy, wiring.Self);
        Assert.Same(childCopy.Transform, wiring.ChildTransform);
        Assert.Same(childWiring, wiring.Peer);
        Assert.Same(wiring, childWiring.Peer);
        // The outside object and the data asset do not belong to the copied tree, so original and
        // copy share them.
        Assert.Same(outside, wiring.Outside);
        Assert.Same(config, wiring.Config);
        // Order is kept and each element is decided on its own: root and child are swapped for
        // their copies, while outside stays between them.
        Assert.Equal(new[] { copy, outside, childCopy }, wiring.Objects);
        Assert.NotSame(original.Objects, wiring.Objects);
        Assert.Equal(new Component[] { childWiring, copy.Transform }, wiring.Components);
        Assert.NotSame(original.Nested, wiring.Nested);
        Assert.Same(childCopy, wiring.Nested.Target);
        Assert.Equal(new[] { 1, 2 }, wiring.Nested.Numbers);
        Assert.NotSame(original.Nested.Numbers, wiring.Nested.Numbers);
        Assert.Same(childWiring, wiring.Slot.Owner);
        Assert.Equal(4, wiring.Slot.Index);
        Assert.Same(childCopy, wiring.ByName["child"]);
        Assert.Equal("s", wiring.Secret);
        Assert.Equal("default", wiring.NotStored);
        // Remapping must write to the copy alone; the original still points to itself.
        Assert.Same(root, original.Self);
    }

    [Fact]
    public void Copy_keeps_names_placement_flags_and_enabled_state()
    {
        (SceneObject root, _, _, _, _) = MakeTree();
        root.Flags = ObjectFlags.NotEditable;

        var copy = PlatformObject.Instantiate(root);
        var childCopy = copy.Transform.GetChild(0).SceneObject;

        Assert.Equal("root", copy.Name);
        Assert.Equal("child", childCopy.Name);
        Assert.Equal(new Vector3(1, 2, 3), childCopy.Transform.LocalPosition);
        Assert.Equal(5, childCopy.Layer);
        Assert.Equal("Letter", childCopy.Tag);
        Assert.Equal(ObjectFlags.NotEditable, copy.Flags);
        Assert.False(childCopy.GetComponent<Wiring>()!.Enabled);
        Assert.True(copy.GetComponent<Wiring>()!.Enabled);
        // Being a template is not carried over: the copy is a live object, and it and its child
        // are in the active scene.
        Assert.False(copy.IsTemplate);
        Assert.Same(Engine.Scenes.SceneManager.ActiveScene, copy.Scene);
        Assert.Same(Engine.Scenes.SceneManager.ActiveScene, childCopy.Scene);
    }

    [Fact]
    public void Copy_wakes_after_all_fields_are_copied()
    {
        (SceneObject root, _, _, _, _) = MakeTree();
        PlatformObject.Instantiate(root);
        // Both lines name the peer, so the links in both directions were in place before the first
        // Awake. The root wakes before its child, and the child wakes although its component is
        // disabled.
        Assert.Equal(new[] { "root.Awake count=7 peer=child", "child.Awake count=0 peer=root" }, Journal.Lines);
    }

    [Fact]
    public void Event_listeners_bound_inside_the_tree_call_the_copy()
    {
        (SceneObject root, Wiring original, Wiring originalChild, _, _) = MakeTree();
        var copy = PlatformObject.Instantiate(root);
        var wiring = copy.GetComponent<Wiring>()!;

        wiring.Clicked.Invoke();

        // The listener was bound to the original child's component; in the copy it must call the
        // copied child, and the original's count stays at 0.
        Assert.Equal(1, copy.Transform.GetChild(0).SceneObject.GetComponent<Wiring>()!.ClickCount);
        Assert.Equal(0, originalChild.ClickCount);
        Assert.Equal(1, original.Clicked.ListenerCount);
    }

    [Fact]
    public void Inactive_template_gives_an_inactive_copy()
    {
        (SceneObject root, _, _, _, _) = MakeTree();
        root.SetActive(false);
        var copy = PlatformObject.Instantiate(root);
        Assert.False(copy.ActiveSelf);
        // Awake waits for activation; turning the copy on then gives one line for the root and one
        // for the child.
        Assert.Empty(Journal.Lines);
        copy.SetActive(true);
        Assert.Equal(2, Journal.Lines.Count);
    }

    [Fact]
    public void Copy_under_a_parent_keeps_local_placement_and_goes_last()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        // Takes sibling index 0, so the copy added afterwards must get index 1.
        new SceneObject("first").Transform.SetParent(parent.Transform);
        var template = SceneObject.CreateTemplate("t");
        template.Transform.LocalPosition = new Vector3(1, 0, 0);

        var copy = PlatformObject.Instantiate(template, parent.Transform);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(1, copy.Transform.SiblingIndex);
        // The local position (1, 0, 0) is kept under the parent at 100, giving 101; keeping the
        // world position would give 1.
        Assert.Equal(new Vector3(101, 0, 0), copy.Transform.Position);
    }

    [Fact]
    public void Copy_without_parent_keeps_the_original_world_placement()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        var copy = PlatformObject.Instantiate(child);

        Assert.Null(copy.Transform.Parent);
        // The original stands at 10 + 1 = 11 in the world. The copy has no parent to add the 10,
        // so its own position has to take it in.
        Assert.Equal(new Vector3(11, 0, 0), copy.Transform.Position);
    }

    [Fact]
    public void Copying_a_component_returns_the_matching_component_of_the_copy()
    {
        (SceneObject root, Wiring original, Wiring originalChild, _, _) = MakeTree();
        // Copies the component's whole object but not its parent. The root is therefore outside
        // the copied tree this time, and Peer still points to the original root component.
        Wiring childCopy = PlatformObject.Instantiate(originalChild);
        Assert.Equal("child", childCopy.Name);
        Assert.Null(childCopy.Transform.Parent);
        Assert.Same(original, childCopy.Peer);
    }

    [Fact]
    public void Copying_a_data_asset_copies_its_stored_fields()
    {
        var settings = new Settings { Name = "s", Level = 9 };
        // An asset has no scene object around it, so the copy consists of its name and stored
        // fields.
        Settings copy = PlatformObject.Instantiate(settings);
        Assert.NotSame(settings, copy);
        Assert.Equal(9, copy.Level);
        Assert.Equal("s", copy.Name);
    }

    [Fact]
    public void Copying_a_missing_or_destroyed_object_fails()
    {
        var obj = new SceneObject("a");
        PlatformObject.DestroyImmediate(obj);
        // The variable still holds a reference after the destroy, yet the object is refused just
        // like null. Assert.Throws wants the exact type, so an ArgumentNullException would fail
        // here.
        Assert.Throws<ArgumentException>(() => PlatformObject.Instantiate(obj));
        Assert.Throws<ArgumentException>(() => PlatformObject.Instantiate<SceneObject>(null!));
    }

    [Fact]
    public void Copies_start_in_the_next_frame()
    {
        var template = SceneObject.CreateTemplate("t");
        template.AddComponent<Recorder>();
        PlatformObject.Instantiate(template);
        _rt.Frame();
        // Only the first three lines are compared, as further hooks may follow in the same frame;
        // this fixes the order, with Start after OnEnable.
        Assert.Equal(new[] { "t.Awake", "t.OnEnable", "t.Start" }, Journal.Lines.GetRange(0, 3));
    }
}
