/*
 * Runs one colour tween at a time, whose values UpdateColor writes to the button's image and to
 * the graphics listed in TargetImages. Pointer events go through React, which ignores them unless
 * the button is interactable and tinted; the public colour methods fade regardless. With
 * navigation on, isClick holds the highlight after a click until OnFrame finds another object
 * selected.
 */
namespace Tessaly.Client.UI;

/// <summary>A button that fades its face and its <see cref="TargetImages"/> to the colour of its state.</summary>
public sealed class ColorButton : Button, IHoverTarget
{
    [Wired] Color normalColor = Color.White;
    [Wired] Color highlightedColor = Color.White;
    [Wired] Color pressedColor = Color.FromRgb(0xc8c8c8);
    [Wired] Color disabledColor = Color.FromRgba(0xc8c8c880);
    [Wired] float colorMultiplier = 1;
    [Wired] float fadeDuration = 0.1f;
    [Wired] Transition transition = Transition.ColorTint;

    /// <summary>Whether it stays highlighted after a click, until something else is pressed.</summary>
    [Wired] bool navigation;

    Tween? fade;
    bool isEnter, isClick;

    /// <summary>Whether the pointer changes the colours.</summary>
    public enum Transition { None, ColorTint }

    public bool interactables
    {
        get => Interactable;
        set
        {
            Interactable = value;
            // Calls FadeTo rather than React, which would drop the disabled colour because
            // Interactable is already false here.
            FadeTo(value ? normalColor : disabledColor);
        }
    }

    public Transition transitions
    {
        get => transition;
        set
        {
            transition = value;
            if (value == Transition.ColorTint)
                ChangeColor(Image.Color);
            else
                NormalColor();
        }
    }

    bool IsTinting => Interactable && transition == Transition.ColorTint;

    public void PressColor() => FadeTo(pressedColor);

    public void NormalColor() => FadeTo(normalColor);

    public void HightLightColor() => FadeTo(highlightedColor);

    public void DisableColor() => FadeTo(disabledColor);

    /// <summary>Fades from the colour reached so far.</summary>
    public void ChangeColor(Color c)
    {
        // Without this, the old and new tweens would both write the colour on each update.
        fade?.Stop();
        fade = Tween.Value(Object, Image.Color, c, fadeDuration, UpdateColor).Eased(Ease.Linear);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        React(pressedColor);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // A press released outside keeps the highlight that OnPointerExit gave it when navigation
        // is on; setting isClick lets OnFrame end it later. Otherwise the release returns to
        // normal.
        if (IsPressed && !isEnter && navigation)
            isClick = true;
        else if (IsPressed || isEnter)
            React(normalColor);
        base.OnPointerUp(pointer);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        isClick = navigation;
        React(highlightedColor);
        base.OnPointerClick(pointer);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        isEnter = true;
        React(IsPressed ? pressedColor : highlightedColor);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        isEnter = false;
        // A pressed button goes to highlighted, an idle one to normal, and one held by isClick
        // keeps its colour.
        if (IsPressed || !isClick)
            React(IsPressed ? highlightedColor : normalColor);
    }

    protected override void OnFrame()
    {
        if (!isClick || Input.Selected == Object)
            return;

        isClick = false;
        React(normalColor);
    }

    void UpdateColor(Color curColor)
    {
        Image.Color = curColor;
        foreach (var graphic in Object.Get<TargetImages>()?.imgs ?? [])
            graphic.Color = curColor;
    }

    void React(Color state)
    {
        if (IsTinting)
            FadeTo(state);
    }

    /// <summary>
    /// The multiplier scales alpha too: at 0.5, opaque white becomes half-transparent grey.
    /// ChangeColor skips it, so a colour read back from the image is not scaled twice.
    /// </summary>
    void FadeTo(Color state) => ChangeColor(state * new Color(colorMultiplier, colorMultiplier, colorMultiplier, colorMultiplier));
}
