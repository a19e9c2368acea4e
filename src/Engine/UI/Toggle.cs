using Engine.Events;
using Engine.Interaction;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// An on/off control: a click flips <see cref="IsOn"/> and raises <see cref="OnValueChanged"/>. In a
/// <see cref="ToggleGroup"/> turning one on turns the others off, and the last one on cannot be turned off unless the
/// group allows it. The <see cref="Graphic"/> (a check mark) shows only while on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [Stored]
    private bool _isOn;

    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes (not by <see cref="SetIsOnWithoutNotify"/>).</summary>
    [field: Stored]
    public SceneEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The graphic shown while on.</summary>
    [field: Stored]
    public Graphic? Graphic
    {
        get;
        set
        {
            field = value;
            ShowGraphic();
        }
    }

    /// <summary>The group the toggle belongs to, or null.</summary>
    [field: Stored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
            {
                return;
            }
            field?.Unregister(this);
            field = value;
            if (IsActiveAndEnabled)
            {
                field?.Register(this);
            }
        }
    }

    /// <summary>The toggle's value; setting it to a new value raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/> (the group's rules still apply).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>The click notice: an active, interactable toggle flips its value.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        Group?.Register(this);
        ShowGraphic();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Unregister(this);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }
        ToggleGroup? group = IsAlive(Group) && Group!.IsActiveAndEnabled && IsActiveAndEnabled ? Group : null;
        if (group is not null && !value && !group.AllowSwitchOff && !group.AnyOtherOn(this))
        {
            return;
        }
        _isOn = value;
        ShowGraphic();
        if (value)
        {
            group?.NotifyToggleOn(this, notify);
        }
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowGraphic()
    {
        if (IsAlive(Graphic))
        {
            Color tint = Graphic!.TintColor;
            Graphic.TintColor = tint with { A = _isOn ? 1f : 0f };
        }
    }
}
