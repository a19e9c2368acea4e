namespace Engine.Components;

/// <summary>The hooks the runtime calls on components.</summary>
internal enum ComponentHook
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
