/*
 * Draws one place of a ranking, both for the rows of NewServerRank and for the player's own line
 * there. SetContent sets the background, the place, the value and the awards, and takes the
 * value's text from FormatNum. FormatNum chooses by the kind of ranking whether a number is
 * shortened, capped or left as it came.
 */
using System.Globalization;

namespace Tessaly.Client.Features.Activities;

/// <summary>One place of a new zone's ranking, with the award of its band.</summary>
public sealed class NewServerRankCell : Behaviour
{
    const int Shown = 500;
    const int AwardedPlaces = 100;
    const int UnitsFrom = 99999;

    /// <summary>Kinds whose values are large enough to want units.</summary>
    static readonly int[] LargeKinds = [4, 6, 8, 13];

    const int CappedKind = 3;

    [Wired] Image rankBg;
    [Wired] Sprite[] rankBgSpr = [];
    [Wired] Text txtRank;
    [Wired] Text txtName;
    [Wired] Text txtLv;
    [Wired] CellItemList cellItemList;

    public NewServerRankData? newServerRankData { get; private set; }
    public Base_newranking_award? baesNewrankingAward { get; private set; }

    public void SetContent(NewServerRankData line)
    {
        newServerRankData = line;
        txtRank.Value = "";
        var place = line.rankNum;
        // The first three places have their own sprites, 0 to 2, and no number. Others share
        // sprite 3 with the place as text, so 500 reads as 500 and 501 as 500+.
        if (place is >= 1 and <= 3)
        {
            rankBg.Sprite = rankBgSpr.ElementAtOrDefault(place - 1);
        }
        else
        {
            rankBg.Sprite = rankBgSpr.ElementAtOrDefault(3);
            txtRank.Value = place > Shown ? $"{Func.Bare(Shown)}+" : Func.Bare(place);
        }

        txtName.Value = line.name;
        txtLv.Value = FormatNum(line);
        if (place > AwardedPlaces)
        {
            cellItemList.Object.SetActive(false);
            return;
        }

        // Bands include both ends: place 10 matches a band from 4 to 10 if the type is the same.
        baesNewrankingAward = DataPort.activity.ListBaseNewrankingAward
            .Find(band => band.rmin <= place && place <= band.rmax && band.type == line.type);
        if (baesNewrankingAward is { } award)
        {
            // The list may have been hidden for an earlier place past 100, so it is shown again.
            cellItemList.Object.SetActive(true);
            cellItemList.setData(award.award);
        }
    }

    public static string FormatNum(NewServerRankData? line)
    {
        if (line is null)
            return "";

        // 99999 stays as written and 100000 is the first to get units. Text that does not parse as
        // an int is also left alone.
        if (LargeKinds.Contains(line.type))
            return int.TryParse(line.lv, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && value > UnitsFrom
                ? Func.NumAddUintComm(value, doc: 1)
                : line.lv;

        // A value of 501 becomes 500+, while 500 stays.
        if (line.type == CappedKind)
            return int.TryParse(line.lv, out var value) && value > Shown ? $"{Func.Bare(Shown)}+" : line.lv;

        return line.lv;
    }
}
