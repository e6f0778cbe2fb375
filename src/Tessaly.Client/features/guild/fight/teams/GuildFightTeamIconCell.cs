namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A place of one of the player's teams: the hero, greyed once beaten, and its health during the fight.</summary>
public sealed class GuildFightTeamIconCell : Behaviour
{
    [Wired] GuildFightPetCell iconParent;
    [Wired] SlideHPTip slideHP;

    /// <summary>-1 for an empty place.</summary>
    public int pid { get; private set; } = -1;

    public int hp { get; private set; }
    public int lv { get; private set; }
    public int grow { get; private set; }

    public void setData(int pid, int hp, int lv, int grow)
    {
        (this.pid, this.hp, this.lv, this.grow) = (pid, hp, lv, grow);
        updataUI();
    }

    public void updataUI()
    {
        if (pid == -1)
        {
            slideHP.Object.visableScale(false);
            return;
        }

        iconParent.setData(pid, lv, grow, -1);
        Func.SetGrey(iconParent.Object, hp < 1);
        var shown = DataPort.guildFight.statusType != Port_GuildFight.Preparing && hp > 0;
        slideHP.Object.visableScale(shown);
        if (shown)
            slideHP.SetScaleXOnly(hp / 100f);
    }

    public void Clear()
    {
        pid = -1;
        iconParent.Clear();
        Func.SetGrey(iconParent.Object, false);
        slideHP.Object.visableScale(false);
    }
}
