namespace Tessaly.Client.City;

/// <summary>Shows the marquee, the world chat's strip and the go-to tip for as long as its own screen is shown.</summary>
public sealed class NoteUIController : Behaviour
{
    [Wired] bool forceView = true;

    protected override void OnActivated()
    {
        DataPort.note.OpenNote();
        Show(true);
    }

    protected override void OnDeactivated() => Show(false);

    void Show(bool isShown)
    {
        ChatWorldScroll.instance?.SetScrollShowHide(isShown);
        TipGoto.SetShowHide(isShown);
        if (!NotePort.IsAlwaysShown)
            DataPort.note.ViewContainer(isShown && forceView);
    }
}
