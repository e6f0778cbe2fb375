namespace Tessaly.Client.Features.Cards;

/// <summary>A row of the group properties.</summary>
public sealed class MonsterGroupProCell : Behaviour
{
    [Wired] Text? txt_title;
    [Wired] Text? txt_Right;

    public void setData(MonsterGroupProtView_VO row)
    {
        if (row.type == MonsterGroupProtView_VO.TitleRow)
        {
            txt_title?.Value = row.info;
            return;
        }

        // Every line ends in a break; the last one would only push the text past the row.
        txt_Right?.Value = row.strRight.TrimEnd('\n');
        Object.Require<Box>().Height = row.height;
    }
}
