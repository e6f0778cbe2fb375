namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// The badges of the levels on the icons of a view that are no mark in a corner: a level broken over two lines, its word
    /// above its number, and a badge that reaches over the middle of its icon, where a portrait has its face and a thing its
    /// picture. Badges that their list has scrolled wholly away are not looked at.
    /// </summary>
    public List<string> LevelBadgeFaults(SceneObject view) =>
        [.. from cell in Scenes.FindAll<CommonCell>()
            where cell.Object.IsWithin(view) && Query.IsShown(cell.txtLv.Object) && cell.txtLv.Value is { Length: > 0 }
                && IsPartlyInView(cell.txtLv, cell.txtLv.InkScreenRect)
            from fault in BadgeFaultsOf(cell)
            select fault];

    static IEnumerable<string> BadgeFaultsOf(CommonCell cell)
    {
        var level = cell.txtLv;
        if (level.Lines is { Count: > 1 } lines)
            yield return $"the level \"{level.Value}\" is broken over {lines.Count} lines, \"{string.Join("\" above \"", lines)}\"";

        var plate = level.Object.Parent is { } parent && parent != cell.Object && parent.Get<Image>() is { } backing && Shows(backing)
            ? parent.Require<Box>().ScreenRect : level.InkScreenRect;
        var face = FaceOf(cell.Object.Require<Box>().ScreenRect);
        if (plate.Overlaps(face))
            yield return $"the level \"{level.Value}\" at {Placed(plate)} covers the face of its portrait at {Placed(face)}";
    }

    /// <summary>
    /// Where the picture of an icon has its face, its eyes and mouth: the middle half of its width, from two fifths below its top
    /// to a fifth above its foot. Portraits are drawn round the head, whose hair or hat takes the band above the eyes.
    /// </summary>
    static Rect FaceOf(Rect icon) => new(icon.X + (icon.Width / 4), icon.Y + (icon.Height / 5), icon.Width / 2, icon.Height * 2 / 5);

    static string Placed(Rect area) => $"{area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0}";
}
