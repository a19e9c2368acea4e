/*
 * Checks that animator controllers survive the way through JSON: loading from resources, driving
 * an Animator, and being written and read back. The constructor places two clips and one
 * controller into temporary content, where the controller points to its clips by resource path.
 * Tests then load them through the resource cache, so identity checks can tell a shared clip from
 * a copy. That cache is static and has to be cleared after each test.
 */
using System;
using Engine.Animation;
using Engine.Objects;
using Engine.Serialization;
using Engine.Tests.Support;
using Engine.Timing;
using Xunit;
using EngineResources = Engine.Resources.Resources;

namespace Engine.Tests.Animation;

public class AnimatorControllerTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly TempContent _content = new();

    public AnimatorControllerTests()
    {
        _content.Resource("Anim/Idle.json", """
            { "wrapMode": "Loop", "curves": [ { "propertyName": "localPosition.x",
              "curve": { "keys": [ { "time": 0, "value": 0 }, { "time": 1, "value": 0 } ] } } ] }
            """);
        // Lasts 1.5 s and scales x from 1 to 2. The length differs from one second so that a wrong
        // clip length would show.
        _content.Resource("Anim/Press.json", """
            { "curves": [ { "propertyName": "m_LocalScale.x",
              "curve": { "keys": [ { "time": 0, "value": 1 }, { "time": 1.5, "value": 2 } ] } } ] }
            """);
        // "Press" is listed before "Idle" although "Idle" is the default state, so a loader that
        // just took the first state would be caught. The "$ref" paths carry no file extension.
        _content.Resource("Anim/Board.json", """
            {
              "parameters": [ { "name": "press", "type": "Trigger" }, { "name": "big", "type": "Bool", "defaultBool": true } ],
              "layers": [ {
                "name": "Base", "defaultState": "Idle",
                "states": [
                  { "name": "Press", "clip": { "$ref": "Anim/Press" },
                    "transitions": [ { "destination": "Idle", "hasExitTime": true, "exitTime": 1 } ] },
                  { "name": "Idle", "clip": { "$ref": "Anim/Idle" },
                    "transitions": [ { "destination": "Press", "conditions": [ { "mode": "If", "parameter": "press" } ] } ] }
                ]
              } ]
            }
            """);
    }

    public void Dispose()
    {
        // Cleared before the content goes, so that assets loaded here are not handed to a later
        // test that uses the same paths.
        EngineResources.ClearCache();
        _content.Dispose();
        _rt.Dispose();
    }

    /// <summary>
    /// Clips come back in the order of the states and take their names from the resources, as the
    /// JSON gives none. Assert.Same shows that the reference resolves to the cached clip.
    /// </summary>
    [Fact]
    public void Controller_loads_from_json_with_its_clips_parameters_and_transitions()
    {
        AnimatorController controller = EngineResources.Load<AnimatorController>("Anim/Board")!;

        Assert.Equal(new[] { "press", "big" }, Array.ConvertAll(new[] { 0, 1 }, i => controller.Parameters[i].Name));
        Assert.Equal(new[] { "Press", "Idle" }, Array.ConvertAll(controller.AnimationClips, c => c.Name));
        Assert.Same(EngineResources.Load<AnimationClip>("Anim/Press"), controller.AnimationClips[0]);
        Assert.Equal("Idle", controller.Layers[0].StartState!.Name);
    }

    /// <summary>
    /// The trigger frame enters Press at time 0, and sixteen frames then pass its 1.5 s exit. The
    /// scale stays at 2 after the return because the Idle clip has no curve for it. "big" is true
    /// from its default alone.
    /// </summary>
    [Fact]
    public void Loaded_controller_drives_an_animator()
    {
        var root = new SceneObject("board");
        Animator animator = root.AddComponent<Animator>();
        animator.Controller = EngineResources.Load<AnimatorController>("Anim/Board");
        _rt.Frame(0.1f);

        animator.SetTrigger("press");
        _rt.Frame(0.1f);
        float length = animator.GetCurrentStateInfo(0).Length;
        _rt.Frames(16, 0.1f);

        Assert.True(animator.GetBool("big"));
        Assert.Equal(1.5f, length);
        Assert.Equal(2f, root.Transform.LocalScale.X, 4);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Controller_built_in_code_writes_json_that_reads_back()
    {
        var clip = new AnimationClip("Spin");
        _content.Resource("Anim/Spin.json", AssetSerializer.ToJson(clip));
        // The state below uses the loaded clip, not the one made in code, because only the loaded
        // one is a resource the controller's JSON can refer to.
        AnimationClip stored = EngineResources.Load<AnimationClip>("Anim/Spin")!;
        var controller = new AnimatorController("made");
        controller.AddParameter("go", AnimatorParameterType.Trigger);
        AnimatorLayer layer = controller.AddLayer("Base");
        layer.AddState("Rest");
        layer.AddState("Spin", stored).AddTransition("Rest").AtExitTime(1f).Over(0.25f);

        AnimatorController again = AssetSerializer.FromJson<AnimatorController>(AssetSerializer.ToJson(controller))!;

        AnimatorState spin = again.Layers[0].FindState("Spin")!;
        // The same object after the round trip means that the JSON held a reference and not a copy
        // of the curves.
        Assert.Same(stored, spin.Clip);
        Assert.Equal(0.25f, spin.Transitions[0].Duration);
        Assert.Null(again.Layers[0].FindState("Rest")!.Clip);
        Assert.Equal(AnimatorParameterType.Trigger, again.Parameters[0].Type);
    }
}
