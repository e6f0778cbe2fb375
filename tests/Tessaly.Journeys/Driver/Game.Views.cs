namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>Gives a stage the canvases that views go onto, over a plain backdrop, unless it has them.</summary>
    public Game ShowUIRoot()
    {
        if (UIController.instance is null)
        {
            TemplateBuilder.Parse("""<Camera name="Backdrop" depth="-1" cullingMask="0" background="#55617f"/>""").Copy();
            TemplateBuilder.Parse("<UIRoot/>").Copy();
        }

        return this;
    }

    /// <summary>Opens a view on the main canvas, with data for its controller, and waits until it has arrived.</summary>
    public Game Open(string view, object? data = null, bool additional = false)
    {
        ShowUIRoot();
        UIViewSwitcher.LoadToState(UIController.instance?.canvasMain.Object, view, ViewState.Show, data, additional);
        return WaitForView(view);
    }

    /// <summary>Waits until a view has come to rest, and takes touches.</summary>
    public Game WaitForView(string view) => WaitFor(
        () => UIViewManager.FindPanel(view) is { viewState: ViewState.Show } && UIViewNoTouch.instances is null,
        what: $"the view {view}");
}
