namespace Tessaly.Journeys;

/// <summary>
/// Picks a control to tap among those that a tap would get to now: on top, on the screen, not covered. Three picks in four go
/// to a control not yet tapped, if there is one, so that a random player spreads over every view's tabs, cells and buttons
/// rather than tapping the same close button again and again. The cells of a list share a path and are one choice among the
/// screen's controls, so that a long list does not keep the player; but within it the player goes on to a cell not yet
/// tapped, for the hub's and the lists' cells each lead somewhere else.
/// </summary>
sealed class ControlPicker(Random random)
{
    readonly HashSet<string> tapped = [];

    /// <summary>The path and the middle of the control picked; none when nothing can be tapped.</summary>
    public (string Path, Vector2 Middle)? Pick()
    {
        List<IGrouping<string, (string Key, Vector2 Middle)>> groups = [.. Scenes.FindAll<Control>()
            .Where(control => control.IsLive && Query.IsShown(control.Object) && control.Object.Get<Box>() is not null
                && Game.ObstacleTo(control.Object) is null)
            .Select(control => (control.Object.Path, Key: KeyOf(control.Object), control.Object.Get<Box>()!.ScreenRect.Center))
            .GroupBy(control => control.Path, control => (control.Key, control.Center))];
        if (groups.Count == 0)
            return null;

        List<IGrouping<string, (string Key, Vector2 Middle)>> untried = [.. groups.Where(group => group.Any(IsUntried))];
        var pool = untried.Count > 0 && random.Next(4) > 0 ? untried : groups;
        var group = pool[random.Next(pool.Count)];
        List<(string Key, Vector2 Middle)> members = [.. group.Where(IsUntried)];
        if (members.Count == 0)
            members = [.. group];

        var picked = members[random.Next(members.Count)];
        tapped.Add(picked.Key);
        return (group.Key, picked.Middle);
    }

    bool IsUntried((string Key, Vector2 Middle) control) => !tapped.Contains(control.Key);

    // The path with the place of each object among its parent's children, which tells the cells of a list apart.
    static string KeyOf(SceneObject control)
    {
        var places = new List<string>();
        for (var at = control; at is not null; at = at.Parent)
            places.Add($"{at.Name}#{at.Parent?.Children.TakeWhile(child => child != at).Count() ?? 0}");

        places.Reverse();
        return string.Join('/', places);
    }
}
