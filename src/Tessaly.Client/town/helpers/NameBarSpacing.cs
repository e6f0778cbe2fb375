namespace Tessaly.Client.Town;

/// <summary>Keeps the names above the figures readable where people stand close together.</summary>
public static class NameBarSpacing
{
    /// <summary>Screen points left between two names, one above the other.</summary>
    const float Gap = 4;

    /// <summary>
    /// Every name starts at its own place above its figure. The player's own name never moves; the others
    /// are placed nearest first, and one that would cover a name already placed rises just above it.
    /// </summary>
    public static void Spread(Camera camera, PersonModel? own, IEnumerable<PersonModel> figures)
    {
        var bars = figures.Where(figure => figure.IsBarShown).ToList();
        bars.ForEach(figure => figure.LiftBar(0));
        var order = bars.OrderBy(figure => figure != own).ThenBy(figure => camera.WorldToScreen(figure.Object.Position).Z);
        var placed = new List<Rect>();
        foreach (var figure in order)
        {
            var rect = figure.BarScreenRect;
            var origin = figure.GetTopProPosition();
            var pointsPerUnit = camera.WorldToScreen(origin + new Vector3(0, 1, 0)).Y - camera.WorldToScreen(origin).Y;
            var rise = 0f;

            // Each step clears one of the names below for good, so this ends within as many steps as there are names.
            for (var i = placed.FindIndex(rect.Overlaps); i >= 0 && pointsPerUnit > 0; i = placed.FindIndex(rect.Overlaps))
            {
                var step = placed[i].Top + Gap - rect.Bottom;
                (rect, rise) = (rect with { Y = rect.Y + step }, rise + step);
            }

            if (rise > 0)
                figure.LiftBar(rise / pointsPerUnit);
            placed.Add(rect);
        }
    }
}
