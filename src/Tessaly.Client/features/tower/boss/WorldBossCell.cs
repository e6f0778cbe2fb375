namespace Tessaly.Client.Features.Tower;

/// <summary>A line of the world boss's ranking: the place, the owner and up to two helpers with their damage, and the total.</summary>
public sealed class WorldBossCell : Behaviour
{
    const int UnrankedText = 43, Medals = 3, SmallFrom = 100, OutOfRanking = 501;
    const string None = "---";

    [Wired] Image imgRankNum;
    [Wired] Sprite[] imgRankNumSpr = [];
    [Wired] Image imgLeft;

    /// <summary>The backgrounds of the first three places, then that of every other.</summary>
    [Wired] Sprite[] imgLeftSpr = [];

    [Wired] Text txtRankNum;
    [Wired] Text txtRankNumSmall;
    [Wired] Text[] txtName = [];
    [Wired] Text[] txtHurt = [];
    [Wired] Text txtHurtAll;
    [Wired] SceneObject objIcon;

    CommonCell? commonCell;

    public WorldBossRank? userWorldbossRank { get; private set; }

    /// <summary>How a place is written: in the large text under 100, in the small one from there, "500+" past 500.</summary>
    public static (string Large, string Small) RankTexts(int rank) => rank switch
    {
        >= 1 and <= Medals => ("", ""),
        >= OutOfRanking => ("", "500+"),
        >= SmallFrom => ("", $"{rank}"),
        0 => (Language.Get(UnrankedText), ""),
        _ => ($"{rank}", ""),
    };

    /// <summary>What a slot shows: nobody, or the name with the damage; the owner's own damage of "0" shows as nothing.</summary>
    public static (string Name, string Hurt) SlotTexts(WorldBossRank line, int slot)
    {
        if (line.name.ElementAtOrDefault(slot) is not { Length: > 0 } name)
            return (None, None);

        // A line may name its owner without any damage at all: there is then nothing to show for it.
        var hurt = line.hurt.ElementAtOrDefault(slot);
        if (hurt is null || (slot == 0 && hurt == "0"))
            return (name, None);

        return (name, double.TryParse(hurt, out var damage) ? Func.NumAddUintComm(damage, doc: 1) : None);
    }

    public void SetContent(WorldBossRank line)
    {
        userWorldbossRank = line;
        imgRankNum.Object.SetLocalScaleX(0);
        (txtRankNum.Value, txtRankNumSmall.Value) = RankTexts(line.rankNum);
        if (line.rankNum is >= 1 and <= Medals)
        {
            imgRankNum.Object.SetLocalScaleX(1);
            imgRankNum.Sprite = imgRankNumSpr[line.rankNum - 1];
            imgLeft.Sprite = imgLeftSpr[line.rankNum - 1];
        }
        else
        {
            imgLeft.Sprite = imgLeftSpr[^1];
        }

        for (var i = 0; i < txtName.Length; i++)
            (txtName[i].Value, txtHurt[i].Value) = SlotTexts(line, i);
        txtHurtAll.Value = line.total == "0" ? None
            : double.TryParse(line.total, out var total) ? Func.NumAddUintComm(total, doc: 1) : None;

        if (DataPort.pet.SelectFirstBase(line.roleId) is not { } hero)
            return;

        commonCell ??= CommonCell.Create(objIcon);
        commonCell.Data = new CommonCellData(hero) { lv = line.lv, isHideStar = true };
    }

    protected override void OnRemoved() => commonCell?.Clear();
}
