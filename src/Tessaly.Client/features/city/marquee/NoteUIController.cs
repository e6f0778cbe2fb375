namespace Tessaly.Client.City;

/// <summary>
/// Shows the marquee, the world chat's strip and the go-to tip for as long as its own screen is shown. The marquee that the
/// edition keeps over every scene also stands aside while a window covers the town, and comes back when the town is left.
/// </summary>
public sealed class NoteUIController : Behaviour
{
    [Wired] bool forceView = true;

    /// <summary>Whether the marquee keeps out of sight: the town's screen is there but hidden, or a window covers the scene.</summary>
    public static bool IsHidingMarquee => TownCover.IsAnyShown || (Scenes.Find<NoteUIController>(includeInactive: true) is { } town
        && !(town.Object.IsActive && town.forceView));

    protected override void OnActivated()
    {
        DataPort.note.OpenNote();
        Show(true);
    }

    protected override void OnDeactivated() => Show(false);

    protected override void OnRemoved()
    {
        if (NotePort.IsAlwaysShown)
            DataPort.note.ViewContainer(true);
    }

    void Show(bool isShown)
    {
        ChatWorldScroll.instance?.SetScrollShowHide(isShown);
        TipGoto.SetShowHide(isShown);
        DataPort.note.ViewContainer(isShown && forceView);
    }
}
