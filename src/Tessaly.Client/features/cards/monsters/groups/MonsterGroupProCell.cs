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

        txt_Right?.Value = row.strRight;
        Object.Require<Box>().Height = row.height;
    }
}
