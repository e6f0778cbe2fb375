namespace Tessaly.Journeys;

/// <summary>
/// Picks a control to tap among those that a tap would get to now: on top, on the screen, not covered. Three picks in four go
/// to a control not yet tapped, if there is one, so that a random player spreads over every view's tabs, cells and buttons
/// rather than tapping the same close button again and again. Cells of a list share a path, and count as one.
/// </summary>
sealed class ControlPicker(Random random)
{
    readonly HashSet<string> tapped = [];

    /// <summary>The path and the middle of the control picked; none when nothing can be tapped.</summary>
    public (string Path, Vector2 Middle)? Pick()
    {
        List<(string Path, Vector2 Middle)> controls = [.. Scenes.FindAll<Control>()
            .Where(control => control.IsLive && Query.IsShown(control.Object) && control.Object.Get<Box>() is not null
                && Game.ObstacleTo(control.Object) is null)
            .Select(control => (control.Object.Path, control.Object.Get<Box>()!.ScreenRect.Center))];
        if (controls.Count == 0)
            return null;

        List<(string Path, Vector2 Middle)> untried = [.. controls.Where(control => !tapped.Contains(control.Path))];
        var pool = untried.Count > 0 && random.Next(4) > 0 ? untried : controls;
        var picked = pool[random.Next(pool.Count)];
        tapped.Add(picked.Path);
        return picked;
    }
}
