/*
 * Draws one guild science from its table row, the level and experience in Data, and the guild's
 * own level. UpdateUI fills the texts that hold in either state, then hands over to ShowNext while
 * the science has a further level, or to ShowTop when it has none. The button decides nothing
 * itself: it passes the science id and the icon's position to OnClickAddContribute, which the list
 * sets, and the list makes its own checks before sending.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>A guild science: its value now, what the next level needs and brings, and the button to donate.</summary>
public sealed class GuildScienceCell : UIDataController<GuildScienceCellVo>
{
    const int LevelText = 47, DonateText = 23165, NextText = 23166, NeedsLevelText = 23167;
    const string ConditionColour = "#5F1600FF";

    [Wired] Image icon, board;
    [Wired] Sprite[] boardQuality = [];
    [Wired] Text txtName, txtLevel, txtInfo, txtCondition, txtProgress, txtButton;
    [Wired] UISliderController slider;
    [Wired] Control btnDonate;
    [Wired] SceneObject fullMark, sliderGroup;

    public Action<int, Vector3>? OnClickAddContribute { get; set; }

    /// <summary>The coins that one donation takes.</summary>
    public static int DonationAmount(Base_guild_science row) => int.Parse(row.cost.ToArray(':').ElementAtOrDefault(1) ?? "0");

    /// <summary>A science's value at a level; the member places add the guild level's own.</summary>
    public static int Value(Base_guild_science row, int level, int guildLevel)
    {
        // The index is held to the last entry, so a level past the end keeps the top value: with
        // counts 0, 5, 10, level 7 reads entry 2 and gives 10.
        var counts = row.ListCount;
        var value = counts.Length == 0 ? 0 : int.Parse(counts[Math.Min(level, counts.Length - 1)]);
        return row.id == (int)GuildScienceType.MEMBER ? value + (Db.First<Base_guild>($"lv={guildLevel}")?.max ?? 0) : value;
    }

    [Handler]
    public void OnClickDonate() => OnClickAddContribute?.Invoke(Data?.sid ?? 0, icon.Object.Position);

    public void Destroy() => OnClickAddContribute = null;

    protected override void UpdateUI()
    {
        if (Db.First<Base_guild_science>($"id={Data.sid}") is not { } row)
            return;

        var (level, guildLevel) = (Data.lv, DataPort.guild.userGuild?.lv ?? 0);
        DataPort.func.IconGuild(icon, row.urlPic);
        txtName.Value = row.name;
        txtLevel.Value = Language.Get(LevelText) + Func.Obj2StringNumber(level);
        txtInfo.Value = row.info.Replace("#i", Func.Obj2StringNumber(Value(row, level, guildLevel)));
        txtButton.Value = Language.Get(DonateText, Func.Obj2StringNumber(DonationAmount(row)));
        // ListExp is indexed by level, so with 4 entries level 2 still has a next one (3 < 4) and
        // level 3 is the top.
        if (level + 1 < row.ListExp.Length)
            ShowNext(row, level, guildLevel);
        else
            ShowTop();

        if (row.ListQuility.ElementAtOrDefault(level) is { } quality && boardQuality.ElementAtOrDefault(int.Parse(quality)) is { } frame)
            board.Sprite = frame;
    }

    void ShowNext(Base_guild_science row, int level, int guildLevel)
    {
        var need = int.Parse(row.ListExp[level + 1]);
        // The cast keeps this from being a whole-number division: 30 of 120 fills 0.25 of the bar,
        // and any surplus stops at 1.
        slider.fillAmount = Math.Min((float)Data.progress / need, 1);
        txtProgress.Value = $"{Func.Obj2StringNumber(Data.progress)}/{Func.Obj2StringNumber(need)}";
        var needed = int.Parse(row.ListGuildLv[level + 1]);
        txtCondition.Value = guildLevel < needed
            ? Language.Get(NeedsLevelText, ConditionColour, Func.Bare(needed))
            : Language.Get(NextText, ConditionColour, row.nextInfo.Replace("#i", Func.Obj2StringNumber(Value(row, level + 1, guildLevel))));
        sliderGroup.visableScale(true);
        fullMark.visableScale(false);
        // The bar and the progress stay visible when the guild's level is too low; just the button
        // is barred.
        btnDonate.SetUsable(guildLevel >= needed);
    }

    void ShowTop()
    {
        sliderGroup.visableScale(false);
        fullMark.visableScale(true);
        txtCondition.Value = "";
        btnDonate.SetUsable(false);
    }
}
