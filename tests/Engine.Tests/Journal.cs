/*
 * Gives component tests one static list of hook calls: the recorder components append a line from
 * the hooks they override, and a test compares the list with the order it expects. The list
 * outlives a single test, so a test that reads it has to clear it first.
 */
using System.Collections.Generic;
using Engine.Components;

namespace Engine.Tests;

/// <summary>Lines written by test components, in call order.</summary>
internal static class Journal
{
    public static List<string> Lines { get; } = new();

    public static void Write(string line) => Lines.Add(line);

    /// <summary>
    /// The name is read at the moment of the call; a component on an object named "t" that wakes up
    /// gives "t.Awake".
    /// </summary>
    public static void Write(Component component, string hook) => Lines.Add($"{component.Name}.{hook}");

    public static void Clear() => Lines.Clear();
}

/// <summary>Writes every hook into the journal as "objectName.Hook".</summary>
internal class Recorder : Component
{
    protected override void Awake() => Journal.Write(this, "Awake");
    protected override void OnEnable() => Journal.Write(this, "OnEnable");
    protected override void Start() => Journal.Write(this, "Start");
    protected override void FixedUpdate() => Journal.Write(this, "FixedUpdate");
    protected override void Update() => Journal.Write(this, "Update");
    protected override void LateUpdate() => Journal.Write(this, "LateUpdate");
    protected override void OnDisable() => Journal.Write(this, "OnDisable");
    protected override void OnDestroy() => Journal.Write(this, "OnDestroy");
}

/// <summary>Writes only its updates.</summary>
internal class UpdateRecorder : Component
{
    protected override void Update() => Journal.Write(this, "Update");
}
