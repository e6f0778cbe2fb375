namespace Tessaly.Client.Town;

/// <summary>Keeps the names above the figures and the townsfolk readable where they stand close together.</summary>
public static class NameBarSpacing
{
    /// <summary>
    /// Screen points of air kept on each side of a name. Letters have an outline, and two names side by side with no more
    /// than a word's space between them read as one name, so the air across is the wider.
    /// </summary>
    static readonly Vector2 Air = new(8, 5);

    /// <summary>Half the width, in the town's units, of a figure on foot and of one on a mount.</summary>
    const float HalfWidthOnFoot = 0.6f, HalfWidthMounted = 1.1f;

    /// <summary>The names put away while somebody talks, to be shown again after.</summary>
    static readonly List<Action> putAway = [];

    /// <summary>
    /// Every name starts at its own place above its figure, moved sideways, while any of its figure is in view, only as far as
    /// keeps it whole on the screen. The player's own name never rises; the others, townsfolk included, are placed nearest
    /// first, and one that would cover a name already placed rises just above it. Nor does any other name lie over the player's
    /// own figure: it rises above it. While a talk is open over the town, its faces and bubbles say who speaks, and the names
    /// of the town, which would peek out around them, are put away until it closes.
    /// </summary>
    public static void Spread(
        Camera camera, PersonModel? own, IEnumerable<PersonModel> figures, IEnumerable<NPCCtrl> townsfolk, bool isTalking = false)
    {
        if (isTalking)
        {
            PutAway(figures, townsfolk);
            return;
        }

        putAway.ForEach(showAgain => showAgain());
        putAway.Clear();
        var tags = figures.Where(figure => figure.IsBarShown)
            .Select(figure => new Tag(figure.Object, figure == own, figure.GetTopProPosition, figure.LiftBar, () => figure.BarScreenRect))
            .Concat(townsfolk.Where(npc => npc.IsNameShown)
                .Select(npc => new Tag(npc.Object, false, npc.GetNamePosition, npc.LiftName, () => npc.NameScreenRect(camera))))
            .ToList();
        tags.ForEach(tag => tag.Lift(0, 0));
        var order = tags.OrderBy(tag => !tag.IsOwn).ThenBy(tag => camera.WorldToScreen(tag.Standing.Position).Z);
        var placed = new List<Rect>();
        foreach (var tag in order)
        {
            var rect = WithAir(tag.ScreenRect());
            var origin = tag.Origin();
            var pointsPerUnit = camera.WorldToScreen(origin + new Vector3(0, 1, 0)).Y - camera.WorldToScreen(origin).Y;
            var pointsAcross = camera.WorldToScreen(origin + new Vector3(1, 0, 0)).X - camera.WorldToScreen(origin).X;
            var reach = HalfWidthOnFoot * Math.Abs(pointsAcross);
            var standsInView = camera.WorldToScreen(origin).X is var x && x >= camera.Area.Left - reach && x <= camera.Area.Right + reach;
            var across = standsInView ? IntoView(rect, camera.Area) : 0;
            rect = rect with { X = rect.X + across };
            var rise = 0f;

            // Each step clears one of the names below for good, so this ends within as many steps as there are names.
            for (var i = placed.FindIndex(rect.Overlaps); i >= 0 && pointsPerUnit > 0; i = placed.FindIndex(rect.Overlaps))
            {
                var step = placed[i].Top - rect.Bottom;
                (rect, rise) = (rect with { Y = rect.Y + step }, rise + step);
            }

            if (rise > 0 || across != 0)
                tag.Lift(rise > 0 ? rise / pointsPerUnit : 0, pointsAcross > 0 ? across / pointsAcross : 0);
            placed.Add(rect);
            if (tag.IsOwn && own is not null)
                placed.Add(BodyRect(camera, own));
        }
    }

    static void PutAway(IEnumerable<PersonModel> figures, IEnumerable<NPCCtrl> townsfolk)
    {
        foreach (var figure in figures.Where(figure => figure.IsBarShown))
        {
            figure.SetTopProShowHide(false);
            putAway.Add(() => figure.Alive()?.SetTopProShowHide(true));
        }

        foreach (var npc in townsfolk.Where(npc => npc.IsNameShown))
        {
            npc.ShowName(false);
            putAway.Add(() => npc.Alive()?.ShowName(true));
        }
    }

    /// <summary>Where a figure stands on the screen, from its feet up to its name.</summary>
    static Rect BodyRect(Camera camera, PersonModel figure)
    {
        var halfWidth = new Vector3(figure.isUpRide ? HalfWidthMounted : HalfWidthOnFoot, 0, 0);
        var (left, right) = (camera.WorldToScreen(figure.Object.Position - halfWidth), camera.WorldToScreen(figure.Object.Position + halfWidth));
        return Rect.Between(new(left.X, left.Y), new(right.X, figure.BarScreenRect.Bottom));
    }

    /// <summary>How far a name must move across to be seen whole; one wider than the view is centred on it.</summary>
    static float IntoView(Rect rect, Rect view) =>
        rect.Width >= view.Width ? view.Center.X - rect.Center.X
        : rect.Left < view.Left ? view.Left - rect.Left
        : rect.Right > view.Right ? view.Right - rect.Right
        : 0;

    static Rect WithAir(Rect rect) => Rect.Between(rect.Min - Air, rect.Max + Air);

    /// <summary>A name over somebody's head: who stands under it, where it is, and how it rises.</summary>
    sealed record Tag(SceneObject Standing, bool IsOwn, Func<Vector3> Origin, Action<float, float> Lift, Func<Rect> ScreenRect);
}
