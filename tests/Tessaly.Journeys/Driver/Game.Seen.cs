namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// The texts among these that a player cannot see, as what is drawn in front of them hides them whole: left out of the
    /// frame, not one pixel of their letters changes. Only drawing hides: a window's frame, a dimmer or a cell's button that
    /// takes the pointer over a text, and draws behind it or lets it show through, hides nothing. Every look at the texts of a
    /// screen asks this, and no other rule, which of them it leaves out as hidden.
    /// </summary>
    static HashSet<Text> Unseen(IEnumerable<(Text Text, Rect Ink)> texts)
    {
        var all = texts.Where(text => !text.Ink.IsEmpty).DistinctBy(text => text.Text).ToList();
        HashSet<Text> unseen = [.. texts.Where(text => text.Ink.IsEmpty).Select(text => text.Text)];
        if (all.Count == 0)
            return unseen;

        var seen = Screen.Capture();
        var packedSeen = seen.PackedPixels();
        foreach (var group in Apart(all))
        {
            var sizes = group.Select(text => text.Text.Object.LocalScale).ToList();
            foreach (var text in group)
                text.Text.Object.LocalScale = Vector3.Zero;
            var without = Screen.Capture().PackedPixels();
            foreach (var (text, size) in group.Zip(sizes))
                text.Text.Object.LocalScale = size;

            unseen.UnionWith(group.Where(text => !AnyChanged(packedSeen, without, seen.Width, seen.Height, text.Ink)).Select(text => text.Text));
        }

        return unseen;
    }

    /// <summary>
    /// The texts in groups whose letters lie well apart, so that what changes where one of a group is left out is its own:
    /// a few pictures serve a whole screen, where one a text would take seconds.
    /// </summary>
    static List<List<(Text Text, Rect Ink)>> Apart(List<(Text Text, Rect Ink)> texts)
    {
        // An outline or a shadow reaches a little past the letters.
        const float Reach = 6;
        List<List<(Text Text, Rect Ink)>> groups = [];
        foreach (var text in texts)
        {
            var around = Rect.Between(text.Ink.Min - new Vector2(Reach), text.Ink.Max + new Vector2(Reach));
            if (groups.Find(group => !group.Exists(other => around.Overlaps(other.Ink))) is { } free)
                free.Add(text);
            else
                groups.Add([text]);
        }

        return groups;
    }

    static bool AnyChanged(uint[] with, uint[] without, int width, int height, Rect area)
    {
        var (left, right) = ((int)MathF.Max(0, MathF.Floor(area.Left)), (int)MathF.Min(width, MathF.Ceiling(area.Right)));
        var (bottom, top) = ((int)MathF.Max(0, MathF.Floor(area.Bottom)), (int)MathF.Min(height, MathF.Ceiling(area.Top)));
        for (var y = bottom; y < top; y++)
        {
            var row = (height - 1 - y) * width;
            for (var x = left; x < right; x++)
            {
                if (with[row + x] != without[row + x])
                    return true;
            }
        }

        return false;
    }
}
