namespace Tessaly.Client.UI;

/// <summary>Controls that the player may use, or that stand greyed and deaf to taps.</summary>
public static class UsableControls
{
    /// <summary>Lets the player use the control, or greys it, and all on it, and stops it answering.</summary>
    public static void SetUsable(this Control control, bool usable)
    {
        control.Interactable = usable;
        Func.SetGrey(control.Object, !usable);
    }
}
