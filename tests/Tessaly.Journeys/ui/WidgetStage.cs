namespace Tessaly.Journeys;

/// <summary>Puts widgets under each other on a window's page.</summary>
static class WidgetStage
{
    public static Game Show(string widgets, PlayerStart? player = null) =>
        (player is { } start ? Game.OnStage(start) : Game.OnStage())
        .ShowMarkup($"""<Window title="Widgets"><Column anchor="fill" gap="18" align="top">{widgets}</Column></Window>""");
}
