/*
 * Plays scripted touches on buttons and toggles and checks clicks, colour tint, sprite swap and
 * group rules. The constructor adds an event system and a canvas to a 400 by 300 UI scope, Control
 * places a selectable on that canvas, and Tap sends a short touch through the same input path as a
 * scripted source. State changes show only after frames have run, so tests that look at a held
 * state step the runtime themselves.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Maths;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class ButtonAndToggleTests : IDisposable
{
    /// <summary>
    /// Must exist before the constructor body runs, because the event system and the canvas are
    /// created within this scope.
    /// </summary>
    private readonly UiScope _scope = new(400, 300);
    private readonly Canvas _canvas;

    public ButtonAndToggleTests()
    {
        UiScope.AddEventSystem();
        _canvas = UiScope.AddCanvas();
    }

    public void Dispose() => _scope.Dispose();

    private T Control<T>(string name, float x) where T : Selectable
    {
        RectTransform rect = UiScope.AddBox(name, _canvas, x, 0f, 100f, 100f);
        // The box already carries an Image, and the selectable picks it up as its TargetGraphic
        // without being told.
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point in every culture, so 50.5 is not written with a
    /// comma the script may not read.
    /// </summary>
    private void Tap(float x, float y) =>
        ScriptPlayer.Play(_scope.Runtime, FormattableString.Invariant($"0 touch 1 down {x} {y}\n0.05 touch 1 up"));

    [Fact]
    public void A_click_raises_on_click_only_while_the_button_is_interactable()
    {
        Button button = Control<Button>("Play", 0f);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Tap(50f, 50f);
        button.Interactable = false;
        Tap(50f, 50f);
        button.Interactable = true;
        CanvasGroup group = _canvas.SceneObject.AddComponent<CanvasGroup>();
        // The group sits on the canvas above the button, so this tap is blocked by a parent while
        // the button itself is interactable. Only the first and last of the four taps count.
        group.Interactable = false;
        Tap(50f, 50f);
        group.Interactable = true;
        Tap(50f, 50f);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Colour_tint_follows_the_state_of_the_button()
    {
        Button button = Control<Button>("Play", 0f);
        // Without a fade the new tint is complete after one frame; otherwise the samples would
        // catch colours in between.
        button.FadeDuration = 0f;
        button.PressedColor = new Color(0.5f, 0.5f, 0.5f);
        button.DisabledColor = new Color(0.2f, 0.2f, 0.2f, 0.5f);
        Graphic image = button.TargetGraphic!;
        var seen = new List<Color32>();

        // The script never lifts the finger, so the button stays pressed until the source is
        // removed.
        var source = new Engine.Input.Scripting.ScriptedInputSource(Engine.Input.Scripting.InputScript.Parse("0 touch 1 down 50 50"));
        Engine.Input.Input.AddSource(source);
        _scope.Runtime.Frame();
        seen.Add(image.TintColor.ToColor32());
        Engine.Input.Input.RemoveSource(source);
        _scope.Runtime.Frame();
        seen.Add(image.TintColor.ToColor32());
        button.Interactable = false;
        _scope.Runtime.Frame();
        seen.Add(image.TintColor.ToColor32());
        // Disabling the component puts the tint back to white at once, which is why no frame runs
        // before the last sample.
        button.Enabled = false;
        seen.Add(image.TintColor.ToColor32());

        // Both sides are converted to Color32, so they are compared as whole bytes and not as
        // floats.
        Assert.Equal(new[] { new Color(0.5f, 0.5f, 0.5f), Color.White, new Color(0.2f, 0.2f, 0.2f, 0.5f), Color.White }.Select(c => c.ToColor32()), seen);
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_sprite_while_held()
    {
        Button button = Control<Button>("Play", 0f);
        button.Transition = SelectionTransition.SpriteSwap;
        using var texture = new Engine.Drawing.Texture(4, 4, "pressed");
        button.PressedSprite = Engine.Drawing.Sprite.FromTexture(texture);
        var image = (Image)button.TargetGraphic!;

        var source = new Engine.Input.Scripting.ScriptedInputSource(Engine.Input.Scripting.InputScript.Parse("0 touch 1 down 50 50\n0.05 touch 1 up"));
        Engine.Input.Input.AddSource(source);
        _scope.Runtime.Frame();

        Assert.Same(button.PressedSprite, image.ShownSprite);
        // Five more frames take the script past the release at 0.05 s. The image has no sprite of
        // its own, so it then shows none.
        _scope.Runtime.Frames(5);
        Assert.Null(image.ShownSprite);
    }

    [Fact]
    public void A_click_flips_a_toggle_and_reports_the_new_value()
    {
        Toggle toggle = Control<Toggle>("Sound", 0f);
        RectTransform check = UiScope.AddBox("Check", toggle, 10f, 10f, 20f, 20f);
        toggle.Graphic = check.SceneObject.GetComponent<Image>();
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);

        Tap(50f, 50f);
        Assert.Equal(1f, toggle.Graphic!.TintColor.A);
        Tap(50f, 50f);
        // Turns the toggle on without calling listeners, so values keeps its two entries although
        // IsOn ends as true.
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal(new[] { true, false }, values);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void A_toggle_group_keeps_one_toggle_on()
    {
        ToggleGroup group = _canvas.SceneObject.AddComponent<ToggleGroup>();
        Toggle upper = Control<Toggle>("Upper", 0f);
        // The box covers x from 150 to 250, so the taps at 200 hit this toggle and miss Upper,
        // which ends at 100.
        Toggle lower = Control<Toggle>("Lower", 150f);
        upper.Group = group;
        lower.Group = group;
        var changes = new List<string>();
        upper.OnValueChanged.AddListener(v => changes.Add("upper " + v));
        lower.OnValueChanged.AddListener(v => changes.Add("lower " + v));

        upper.IsOn = true;
        Tap(200f, 50f);
        // Lower is already on and the group does not allow switching off, so this tap changes
        // nothing and raises no event.
        Tap(200f, 50f);

        // The toggle that is turned off reports before the one that is turned on.
        Assert.Equal(new[] { "upper True", "upper False", "lower True" }, changes);
        Assert.True(lower.IsOn);
        Assert.Same(lower, group.GetFirstActiveToggle());

        group.AllowSwitchOff = true;
        // The same tap that was ignored before now turns Lower off and leaves the group with none
        // on.
        Tap(200f, 50f);
        Assert.False(group.AnyTogglesOn());

        upper.IsOn = true;
        group.SetAllTogglesOff(sendCallback: false);
        Assert.False(upper.IsOn);
    }
}
