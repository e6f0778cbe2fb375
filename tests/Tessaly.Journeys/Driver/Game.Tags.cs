using System.Text.RegularExpressions;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// The rows of letters that a reader sees under an object, left to right, however many texts make a row up: a chat lays a
    /// message out a piece or a letter at a time, each piece a text of its own beside the last.
    /// </summary>
    public List<string> Rows(SceneObject within, Func<Text, bool>? read = null)
    {
        var lines = Shown<Text>().Where(text => text.Object.IsWithin(within) && text.Color.A > 0.05f && text.Value != "" && (read?.Invoke(text) ?? true))
            .SelectMany(text => text.Lines.Select((line, at) => (Line: line, Place: text.LineScreenRect(at))))
            .Where(line => line.Line != "" && line.Place.Height > 0)
            .OrderBy(line => line.Place.Center.Y).ToList();

        // A line belongs to the row whose middle lies within its own height.
        var rows = new List<List<(string Line, Rect Place)>>();
        foreach (var line in lines)
        {
            if (rows.LastOrDefault() is { } row && MathF.Abs(row[0].Place.Center.Y - line.Place.Center.Y) < line.Place.Height / 2)
                row.Add(line);
            else
                rows.Add([line]);
        }

        return [.. rows.Select(row => string.Concat(row.OrderBy(line => line.Place.Left).Select(line => line.Line)))];
    }

    /// <summary>
    /// The rows under an object that show a tag that players' words may keep as letters, as a view that lays another
    /// player's words out by hand and cuts a tag into pieces, or shows it as it stands, would: each a fault. A field that
    /// is being edited shows what is written in it as it stands, tags and all, so that it can be mended, and is not read;
    /// every other field is read as any text, whether its reader may edit it or not.
    /// </summary>
    public List<string> TagsShownAsLetters(SceneObject within) =>
        [.. Rows(within, text => text.Object.GetInParents<InputField>() is not { IsEditing: true }).Where(row => KeptTag().IsMatch(row))
            .Select(row => $"\"{row}\" shows the tags of a player's words as letters")];

    [GeneratedRegex(@"</?(color|b|i)(=[^<>]*)?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex KeptTag();
}
