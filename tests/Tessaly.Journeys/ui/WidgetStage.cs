namespace Tessaly.Journeys;

/// <summary>Puts widgets under each other on a window's page, on the main canvas.</summary>
static class WidgetStage
{
    public static Game Show(string widgets, PlayerStart? player = null)
    {
        var game = (player is { } start ? Game.OnStage(start) : Game.OnStage()).ShowUIRoot();
        TemplateBuilder.Parse($"""<Window title="Widgets"><Column anchor="fill" gap="18" align="top">{widgets}</Column></Window>""")
            .Copy(UIController.instance?.canvasMain.Object);
        return game.Step();
    }
}
