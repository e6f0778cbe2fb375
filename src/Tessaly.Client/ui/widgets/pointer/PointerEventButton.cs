namespace Tessaly.Client.UI;

/// <summary>Lights up a button's caption while the button is under a pressing finger.</summary>
public class PointerEventButton : Behaviour, IPressTarget, IHoverTarget
{
    /// <summary>The button whose state counts; by default the one on this object.</summary>
    [Wired] Button? button;

    bool pointDown;

    public void OnPointerDown(PointerEvent pointer)
    {
        pointDown = true;
        Light(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Light(false);
        pointDown = false;
    }

    public void OnPointerEnter(PointerEvent pointer) => Light(true);

    public void OnPointerExit(PointerEvent pointer) => Light(false);

    void Light(bool isLit)
    {
        var isUsable = (button ?? Object.Get<Button>()) is { Interactable: true, Enabled: true };
        if (pointDown && isUsable && Object.GetInChildren<Text>() is { } caption)
            LanguageKit.GetLettering(isLit ? "32yellow" : "32buleBtn")?.ApplyTo(caption);
    }
}

/// <summary>The same for a tab.</summary>
public sealed class PointerEventTabButton : PointerEventButton;
