namespace Tessaly.Client.Features.Stages;

/// <summary>The panel of the activities, as other views find and close it.</summary>
public abstract class Panel_copyActivBase : UIViewController
{
    public static Panel_copyActivBase? single { get => field.Alive(); protected set; }

    /// <summary>Takes the panel away at once, if it is open.</summary>
    public static void Discard()
    {
        if (single is { } panel)
            UIViewDestroyer.Discard(panel.Object);
    }

    [Handler]
    public abstract void OnClickClose();
}
