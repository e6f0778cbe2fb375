namespace Tessaly.Journeys;

/// <summary>
/// The picture pass finds a level's badge on an icon that is broken over two lines, that stands over the face, or that runs past
/// the icon's edge.
/// </summary>
public sealed class BadgeFaultsJourneys
{
    [Journey]
    [InlineData(ViewPass.Standard)]
    [InlineData(ViewPass.SimplifiedChinese)]
    [InlineData(GameOptions.SecondEdition)]
    public void A_level_broken_over_two_lines_over_the_face_or_past_its_icon_fails_the_pass(string pass)
    {
        using var game = Game.OnStage(ViewPass.OptionsOf(pass)).ShowCity();
        game.CloseNewTitles();
        ViewOpeners.Open(game, "TowerFormation");
        game.Wait(1);
        var team = ViewOpeners.Shown("TowerFormation")!;
        var cell = Scenes.FindAll<CommonCell>().First(cell => cell.Object.IsWithin(team) && Query.IsShown(cell.txtLv.Object));
        var (level, plate) = (cell.txtLv, cell.txtLv.Object.Parent!.Box);
        Assert.DoesNotContain(ViewPass.FaultsOf(game, pass, "TowerFormation", team), IsAboutTheBadge);

        // As the word above the number: the badge as wide as the word alone.
        var (wraps, width) = (level.Wrap, level.Box.Width);
        (level.Wrap, level.Box.Width) = (true, MathF.Ceiling(level.PreferredWidth / 2));
        game.Step();
        Assert.Contains(ViewPass.FaultsOf(game, pass, "TowerFormation", team),
            fault => fault.StartsWith($"TowerFormation: the level \"{level.Value}\" is broken over", StringComparison.Ordinal));
        (level.Wrap, level.Box.Width) = (wraps, width);

        // One line, but in the middle of the portrait.
        var (anchor, at) = (plate.Anchor, plate.At);
        (plate.Anchor, plate.At) = (Anchor.Center, Vector2.Zero);
        game.Step();
        Assert.Contains(ViewPass.FaultsOf(game, pass, "TowerFormation", team),
            fault => fault.StartsWith($"TowerFormation: the level \"{level.Value}\" at", StringComparison.Ordinal) && fault.Contains("covers the face", StringComparison.Ordinal));
        (plate.Anchor, plate.At) = (anchor, at);

        // One line at the top, but moved along the edge until it stands past the icon's right side, over the next icon of a row.
        plate.At = at with { X = cell.Object.Box.Size.X - (plate.Size.X / 2) };
        game.Step();
        Assert.Contains(ViewPass.FaultsOf(game, pass, "TowerFormation", team),
            fault => fault == $"TowerFormation: \"{level.Value}\" reaches past the portrait that it stands on");
        plate.At = at;
        game.Step();
        Assert.DoesNotContain(ViewPass.FaultsOf(game, pass, "TowerFormation", team), IsAboutTheBadge);

        bool IsAboutTheBadge(string fault) => fault.Contains("the level", StringComparison.Ordinal) || fault.Contains(level.Value, StringComparison.Ordinal);
    }
}
