/*
 * Shows one band of places with its awards: setData keeps the row, and updataUI writes the title
 * and fills the award list from it.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A band of places of the guild-fight ranking and what it brings.</summary>
public sealed class GuildFightAwardCell : Behaviour
{
    const int PlaceText = 23227, PlacesText = 23228;

    [Wired] Text txt_title;
    [Wired] CellItemList viewAward;

    public Base_guild_fight_award? data { get; private set; }

    public void setData(Base_guild_fight_award row)
    {
        data = row;
        updataUI();
    }

    public void updataUI()
    {
        if (data is not { } row)
            return;

        // A band from 1 to 1 names the single place, one from 4 to 10 names both ends.
        txt_title.Value = row.minlv == row.maxlv
            ? Language.Get(PlaceText, Func.Bare(row.minlv))
            : Language.Get(PlacesText, Func.Bare(row.minlv), Func.Bare(row.maxlv));
        viewAward.reloadType = 0;
        viewAward.setData(row.award);
    }
}
