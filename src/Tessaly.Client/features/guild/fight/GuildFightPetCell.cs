namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A hero of a guild-fight team: its icon, level and stars, and in the fight its health.</summary>
public sealed class GuildFightPetCell : Behaviour
{
    [Wired] Box cellParent;
    [Wired] RiseStar star;
    [Wired] SlideHPTip? slideHp;
    [Wired] float starScale = 0.7f;

    CommonCell? cell;

    public int pid { get; private set; }
    public int lv { get; private set; }
    public int grow { get; private set; }

    /// <summary>The health left in percent; -1 shows none.</summary>
    public int hp { get; private set; } = -1;

    public Action? onClickCB { get; set; }

    /// <summary>The level line: the badge of the hero's icon, written as every icon's level is, the level word and the number.</summary>
    public Text? txtLv => cell?.txtLv;

    public void setData(GuildFightPetVO vo)
    {
        (pid, lv, grow) = (vo.pid, vo.lv, vo.grow);
        updataUI();
    }

    public void setData(int pid, int lv, int grow, int hp)
    {
        (this.pid, this.lv, this.grow, this.hp) = (pid, lv, grow, hp);
        updataUI();
    }

    public void updataUI()
    {
        cellParent.Object.visableScale(true);
        star.Object.SetLocalScaleX(starScale);
        star.Grow = grow;
        cell ??= NewCell();
        cell.Data = new CommonCellData(DataPort.pet.SelectFirstBase(pid)) { lv = lv };
        cell.setStar(false);
        Func.SetGrey(Object, false);
        if (slideHp is null)
            return;

        var shown = DataPort.guildFight.statusType == Port_GuildFight.Fighting && hp != -1;
        slideHp.Object.visableScale(shown && hp != 0);
        if (shown && hp != 0)
            slideHp.SetScaleXOnly(hp / 100f);
        else if (shown)
            Func.SetGrey(Object, true);
    }

    public void Clear()
    {
        // The level goes with the icon, whose holder is put away; the next hero writes its own.
        star.Object.visableScale(false);
        cellParent.Object.visableScale(false);
    }

    protected override void OnCreate() => star.Object.visableScale(false);

    CommonCell NewCell()
    {
        var made = CommonCell.Create(cellParent.Object);
        made.onPointerClick = _ => onClickCB?.Invoke();
        return made;
    }
}
