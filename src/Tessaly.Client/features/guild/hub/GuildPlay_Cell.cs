/*
 * Drives one menu entry, whose wired type decides both its texts and what a tap opens. onUpdataUI
 * fills the texts on creation and whenever setData or onChangeValue is called, and for the fight
 * also applies the gate that hides or greys the entry. A tap goes through GuildMain.OpenUI, which
 * picks the container, and then closes the menu.
 */
using Tessaly.Client.Features.Stages;

namespace Tessaly.Client.Features.Guild;

/// <summary>One activity of the guild's menu: its line, a count for some, and the view that it opens.</summary>
public sealed class GuildPlay_Cell : Behaviour, IGuildPlay_Cell
{
    const int GuessText = 23140, BossText = 23141, BossNumText = 23142, WorshipText = 23143, FightText = 23266, FightNumText = 23267;
    const int SettlingText = 23058;
    const int FightFunction = 30029;
    const int HiddenWhileLocked = 3, GreyWhileLocked = 2;

    [Wired] Text txt_Num, txt_info;
    [Wired] GuildPlayType type;

    /// <summary>
    /// GuildPlay sorts by this; at 0 for each of these cells, they keep their wired order among
    /// themselves.
    /// </summary>
    public int openLv() => 0;

    public int openfuncID() => 0;

    public void setData() => onUpdataUI();

    public void onChangeValue() => onUpdataUI();

    [Handler]
    public void onClick()
    {
        switch (type)
        {
            case GuildPlayType.Guess:
                GuildMain.OpenUI("GameGuess", null, null, false);
                break;
            // The guarded cases must stand above the plain ones for the same types. While
            // CheckRefreshTime holds, the tap shows the settling message and returns, leaving the
            // menu open; otherwise matching falls through to the plain case below.
            case GuildPlayType.Boss when DataPort.func.CheckRefreshTime("GuildBoss"):
            case GuildPlayType.Worship when DataPort.func.CheckRefreshTime("GuildManito"):
                DataPort.tip.ViewSysText(SettlingText);
                return;
            case GuildPlayType.Boss:
                GuildMain.OpenUI("GuildBoss", null, null, false);
                break;
            case GuildPlayType.Worship:
                GuildMain.OpenUI("Manito", null, null, false);
                break;
            case GuildPlayType.Fight:
                GuildMain.OpenUI("GuildFightList", null, null, false);
                break;
        }

        // Reached by each path that did not return, so the menu also closes when GuildMain.OpenUI
        // refuses the fight.
        GuildPlay.instance?.OnClickClose();
    }

    protected override void OnCreate() => onUpdataUI();

    void onUpdataUI()
    {
        // Cleared first, because only the boss and the fight write a number.
        txt_Num.Value = "";
        switch (type)
        {
            case GuildPlayType.Guess:
                txt_info.Value = Language.Get(GuessText);
                break;
            case GuildPlayType.Boss:
                txt_info.Value = Language.Get(BossText);

                // The boss's row comes with the boss's own replies; until then there is no number to show.
                if (DataPort.guild.userGuildBoss is { } boss)
                    txt_Num.Value = Language.Get(BossNumText) + Func.Obj2StringNumber(boss.num);
                break;
            case GuildPlayType.Worship:
                txt_info.Value = Language.Get(WorshipText);
                break;
            case GuildPlayType.Fight:
                // Runs at each refresh, since the switch and the guild's level are read anew
                // there.
                ApplyFightGate();
                txt_info.Value = Language.Get(FightText);
                txt_Num.Value = Language.Get(FightNumText);
                break;
            default:
                txt_info.Value = "";
                break;
        }
    }

    /// <summary>Hides or greys the guild fight's entry while the fight is closed to the guild.</summary>
    void ApplyFightGate()
    {
        switch (DataPort.BaseInit.guildFight)
        {
            case -1:
                Object.visableScale(false);
                break;
            // With openLv 10, a guild at level 9 comes here and one at level 10 does not; nor does
            // a player without a guild. The table's beforState then decides: 3 hides the entry, 2
            // greys it, and another value or a missing row leaves it as it is.
            case 0 when DataPort.guild.userGuild is { } guild && guild.lv < DataPort.guildFight.openLv:
                var state = Db.First<Base_openFunc>($"typeID={FightFunction} and enterType=1")?.beforState;
                if (state == HiddenWhileLocked)
                    Object.visableScale(false);
                else if (state == GreyWhileLocked)
                    Func.SetGrey(Object, true);
                break;
        }
    }
}
