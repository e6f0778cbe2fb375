/*
 * Gives a new role its first values, stamps each login and stores the power figures that the
 * client reports. A role starts through StartNewcomer or StartVeteran; OnLogin then records the
 * time and sends the global settings.
 */
namespace Tessaly.Sandbox;

/// <summary>Starts and keeps the user record.</summary>
public sealed class UserCommands : Handler
{
    // Past the end of either tutorial.
    const int TutorialOver = 100;

    /// <summary>
    /// Ahead of handlers with a higher order: StaminaCommands.StartVeteran fills stamina to the cap
    /// for User.Lv, so level 60 must already be set.
    /// </summary>
    protected override int Order => -100;

    protected internal override void StartNewcomer()
    {
        User.Createtime = Now;
        User.Avatar = $"{User.RoleId}";
        User.Gold = 5000;
        User.Spar = 100;
    }

    protected internal override void StartVeteran()
    {
        // Set directly and not through experience, so no LevelReached is raised and no level's
        // stamina is added.
        User.Lv = User.OldLv = 60;
        User.Vip = 6;
        User.TeachID = TutorialOver;
        Player.Grant("gold:5000000,spar:20000");
        Player.Grant("honor:1,badge:1,consCoin:1,cristal:1,gift:1,food:1,social:1,strength:1,love:1", times: 3000);
        Player.Grant("point:1,pumpScore:1,glabadge:1,cbadge:1,ebadge:1,fsCoin:1", times: 3000);
    }

    protected internal override void OnLogin()
    {
        User.TimeLogin = Now;
        Reply["baseInit"] = BaseInit.Values;
    }

    [Command("Fight.UpdateFight")]
    void UpdatePower(int fight, int lf) => (User.Fight, User.LadderFight) = (fight, lf);
}
