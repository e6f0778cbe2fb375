/*
 * Draws one team of the attack screen and, for a team of the player's, starts the fight. Whether
 * btnFight is wired decides the role: with it updataUI goes on to UpdateOwn, without it to
 * UpdateEnemy. setData stores the team, its number and the opponent and redraws, and each redraw
 * first resets the effect, the tip and the power line. onClickFight checks the state again before
 * it asks the server, and the reply goes on to GuildFightList.StartFrom.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A team in the attack: the enemy team on top, or one of the player's teams with its fight button.</summary>
public sealed class GuildFightToFightCell : Behaviour
{
    const int NumberText = 23237, EmptyText = 23236, BeatenText = 23239, PowerText = 106;
    const int EnemyBeatenText = 23244, EnemyFightingText = 23245, OwnFightingText = 23246;
    const float PowerScale = 0.8f;

    [Wired] Text txtNum, txtFight, txtFightTip;
    [Wired] GuildFightTeamIconCell[] iconS = [];
    [Wired] Button? btnFight;
    [Wired] SceneObject? fightEff;

    public User_guild_fight_team? data { get; private set; }
    public int index { get; private set; }
    public User_guild_fight_team? enemyData { get; private set; }
    public string[] pets { get; private set; } = [];
    public string[] hps { get; private set; } = [];

    static bool IsFighting => DataPort.guildFight.statusType == Port_GuildFight.Fighting;

    public static int getHP(string[] pet, string[] blood, int pid) => Port_GuildFight.getHP(pet, blood, pid);

    public void setData(User_guild_fight_team? team, int number, User_guild_fight_team? enemy)
    {
        (data, index, enemyData) = (team, number, enemy);
        updataUI();
    }

    public void updataUI()
    {
        fightEff?.visableScale(false);
        if (IsFighting && data is { } fighting)
            fightEff?.visableScale(fighting.isfight);

        txtFightTip.Object.visableScale(false);
        // Set on each redraw because ShowInFight puts this line away, and no other step here
        // brings it back.
        txtFight.Object.SetLocalScaleX(PowerScale);
        txtNum.Value = Language.Get(NumberText, Func.Bare(index));
        if (btnFight is { } button)
            UpdateOwn(button);
        else
            UpdateEnemy();
    }

    /// <summary>
    /// Without a team the icons are emptied, but pets and hps keep the entries of the last team
    /// shown.
    /// </summary>
    public void setPetIcon()
    {
        if (data is not { } team)
        {
            GuildFightTeamLines.ClearIcons(iconS);
            return;
        }

        (pets, hps) = (team.formation.ToArray(), team.blood.ToArray());
        GuildFightTeamLines.SetIcons(team, iconS);
    }

    [Handler]
    public void onClickFight()
    {
        if (enemyData is not { } enemy || data is not { } own)
            return;

        // The order decides which message is seen: a beaten enemy comes before an enemy in a
        // fight, and that before the player's own team being in one.
        if (enemy.IsAllDie)
            DataPort.tip.ViewSysText(EnemyBeatenText);
        else if (enemy.isfight)
            DataPort.tip.ViewSysText(EnemyFightingText);
        else if (own.isfight)
            DataPort.tip.ViewSysText(OwnFightingText);
        else
            SocketController.api("GuildFight.startFight", new() { ["id"] = own.id, ["enemyid"] = enemy.id },
                reply => GuildFightList.StartFrom(reply, own, enemy));
    }

    void UpdateEnemy()
    {
        if (data is not { } team)
            return;

        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(team.fight);
        setPetIcon();
        if (!IsFighting)
            return;

        // The whole string is compared, so the power written above gives way only when there are
        // exactly three entries and each is zero.
        if (team.blood == "0,0,0")
            txtFight.Value = Language.Get(BeatenText);
        else if (team.isfight)
            ShowInFight(team);
    }

    void UpdateOwn(Button button)
    {
        // The button starts usable and the later steps can only switch it off, so none of them can
        // reopen a slot that the level keeps locked.
        button.SetUsable(true);
        if (GuildFightTeamLines.LockLevel(index) is { } level && DataPort.user.data.lv < level)
            button.SetUsable(false);

        // The pattern fails for a missing team as well as for an empty formation, so below this
        // block team is known to exist and to have heroes.
        if (data is not { IsEmptyFormat: false } team)
        {
            GuildFightTeamLines.ClearIcons(iconS);
            txtFight.Value = Language.Get(EmptyText);
            button.SetUsable(false);
            return;
        }

        setPetIcon();
        if (IsFighting && team.blood == "0,0,0")
        {
            txtFight.Value = Language.Get(BeatenText);
            button.SetUsable(false);
        }
        else if (IsFighting && team.isfight)
        {
            ShowInFight(team);
            button.SetUsable(false);
        }
        else
        {
            txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(team.fight);
        }

        // Checked apart from the own team's state: even a team that is ready cannot go against an
        // enemy that is beaten or has an empty formation.
        if (enemyData is { } enemy && (enemy.IsAllDie || enemy.IsEmptyFormat))
            button.SetUsable(false);
    }

    void ShowInFight(User_guild_fight_team team)
    {
        txtFightTip.Object.visableScale(true);
        txtFight.Object.visableScale(false);
        txtFightTip.Value = GuildFightTeamLines.InFight(team);
    }
}
