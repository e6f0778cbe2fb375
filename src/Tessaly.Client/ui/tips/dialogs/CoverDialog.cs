namespace Tessaly.Client.UI;

/// <summary>
/// A dialog of the cover, where there are no views: one object, refilled while it lasts and destroyed when answered.
/// </summary>
public abstract class CoverDialog<T> : TipDialogBase where T : CoverDialog<T>
{
    public static T? instance { get => field.Alive(); set; }

    protected override bool UsesCoverTexts => true;

    // It steps down at once, so that a dialog which the answer asks for gets an object of its own.
    protected override void Dismiss()
    {
        instance = null;
        Object.Destroy();
    }
}
