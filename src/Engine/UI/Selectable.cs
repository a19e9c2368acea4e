using Engine.Components;
using Engine.Drawing;
using Engine.Interaction;
using Engine.Maths;
using Engine.Serialization;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// Base of the controls a pointer acts on (button, toggle): an interactable flag, a target graphic and a transition
/// that shows the state. A control is interactable when its flag is set and no canvas group above forbids it.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _hovered;
    private bool _pressed;
    private SelectionState _shown = SelectionState.Normal;
    private Color _fadeFrom = Color.White;
    private Color _fadeTo = Color.White;
    private float _fadeElapsed;
    private bool _applied;

    /// <summary>The control reacts to pointers.</summary>
    [field: Stored]
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; the graphic on the same object when left empty.</summary>
    [field: Stored]
    public Graphic? TargetGraphic
    {
        get => IsAlive(field) ? field : GetComponent<Graphic>();
        set;
    }

    /// <summary>How the state is shown.</summary>
    [field: Stored]
    public SelectionTransition Transition { get; set; } = SelectionTransition.ColorTint;

    /// <summary>Tint of the normal state.</summary>
    [field: Stored]
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while a pointer is over the control.</summary>
    [field: Stored]
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    /// <summary>Tint while the control is held down.</summary>
    [field: Stored]
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while the control is not interactable.</summary>
    [field: Stored]
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Multiplies the state tints.</summary>
    [field: Stored]
    public float ColorMultiplier { get; set; } = 1f;

    /// <summary>Seconds a tint takes to change (unscaled time).</summary>
    [field: Stored]
    public float FadeDuration { get; set; } = 0.1f;

    /// <summary>Sprite swap: the sprite while a pointer is over the control.</summary>
    [field: Stored]
    public Sprite? HighlightedSprite { get; set; }

    /// <summary>Sprite swap: the sprite while the control is held down.</summary>
    [field: Stored]
    public Sprite? PressedSprite { get; set; }

    /// <summary>Sprite swap: the sprite while the control is not interactable.</summary>
    [field: Stored]
    public Sprite? DisabledSprite { get; set; }

    /// <summary>The state shown now.</summary>
    public SelectionState CurrentState => !IsInteractable() ? SelectionState.Disabled
        : _pressed ? SelectionState.Pressed
        : _hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>True when the control and every canvas group above let it be used.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    /// <inheritdoc />
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            _pressed = true;
        }
    }

    /// <inheritdoc />
    public virtual void OnPointerUp(PointerEventData eventData) => _pressed = false;

    /// <inheritdoc />
    public virtual void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    /// <inheritdoc />
    public virtual void OnPointerExit(PointerEventData eventData) => _hovered = false;

    /// <inheritdoc />
    protected override void OnEnable() => ShowState(instant: true);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _hovered = false;
        _pressed = false;
        if (IsAlive(TargetGraphic))
        {
            TargetGraphic!.TintColor = Color.White;
            if (TargetGraphic is Image image)
            {
                image.OverrideSprite = null;
            }
        }
        _applied = false;
    }

    /// <inheritdoc />
    protected override void LateUpdate() => ShowState(instant: false);

    private void ShowState(bool instant)
    {
        SelectionState state = CurrentState;
        if (state != _shown || !_applied)
        {
            _shown = state;
            _applied = true;
            _fadeFrom = IsAlive(TargetGraphic) ? TargetGraphic!.TintColor : Color.White;
            _fadeTo = Transition == SelectionTransition.ColorTint ? StateColor(state) : Color.White;
            _fadeElapsed = instant ? float.PositiveInfinity : 0f;
            if (Transition == SelectionTransition.SpriteSwap && TargetGraphic is Image image)
            {
                image.OverrideSprite = StateSprite(state);
            }
        }
        if (!IsAlive(TargetGraphic))
        {
            return;
        }
        _fadeElapsed += Time.UnscaledDeltaTime;
        float t = FadeDuration > 0f ? System.Math.Clamp(_fadeElapsed / FadeDuration, 0f, 1f) : 1f;
        TargetGraphic!.TintColor = Color.Lerp(_fadeFrom, _fadeTo, t);
    }

    private Color StateColor(SelectionState state)
    {
        Color c = state switch
        {
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        };
        return new Color(c.R * ColorMultiplier, c.G * ColorMultiplier, c.B * ColorMultiplier, c.A * ColorMultiplier);
    }

    private Sprite? StateSprite(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedSprite,
        SelectionState.Pressed => PressedSprite,
        SelectionState.Disabled => DisabledSprite,
        _ => null,
    };
}
