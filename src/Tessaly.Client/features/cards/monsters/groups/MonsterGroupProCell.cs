namespace Tessaly.Client.Features.Cards;

/// <summary>A row of the group properties.</summary>
public sealed class MonsterGroupProCell : Behaviour
{
    [Wired] Text? txt_title;
    [Wired] Text? txt_Right;
    Insets? margin;

    public void setData(MonsterGroupProtView_VO row)
    {
        if (row.type == MonsterGroupProtView_VO.TitleRow)
        {
            txt_title?.Value = row.info;
            return;
        }

        // Every line ends in a break; the last one would only push the text past the row.
        if (txt_Right is { } right)
        {
            margin ??= right.Box.Margin;
            var room = Object.Require<Box>().Width - margin.Value.Size.X;
            var width = MathF.Min(room, WidestSingleLine(right, row.strRight));
            right.Box.Margin = margin.Value with { Right = margin.Value.Right + room - width };
            right.Value = row.strRight.TrimEnd('\n');
        }

        Object.Require<Box>().Height = row.height;
    }

    /// <summary>
    /// The row is one line taller only for each line wider than its count of narrow letters, and a Chinese letter, counted as
    /// two, is drawn wider than two: the text is kept as wide as its widest line counted once, so that in every language
    /// just the lines counted twice wrap, and the row has neither a gap below nor a line past its foot.
    /// </summary>
    static float WidestSingleLine(Text text, string lines)
    {
        var widest = 0f;
        foreach (var line in lines.Split('\n'))
        {
            text.Value = line;
            if (Func.GetLength(Plain(line)) <= MonsterGroupProtView_VO.LineWidth)
                widest = MathF.Max(widest, MathF.Ceiling(text.PreferredWidth) + 1);
        }

        return widest > 0 ? widest : float.PositiveInfinity;
    }

    static string Plain(string line) => line.Replace(MonsterGroupProtView_VO.GreenMark, "").Replace(MonsterGroupProtView_VO.GreenEnd, "");
}
