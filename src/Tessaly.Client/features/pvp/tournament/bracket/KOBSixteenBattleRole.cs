/*
 * Shows one match given by KOBSixteenBattle and opens its review on request. A touch on a portrait
 * looks up that player, while the record button goes through ShowMatch, which the bracket also
 * uses for the player's own match. ShowMatch opens the view only after the server has replied, and
 * doesn't pass the reply on to it.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A match of the bracket: the two portraits, the winner's line, and the review once it is decided.</summary>
public sealed class KOBSixteenBattleRole : Behaviour
{
    const int NoOpponentText = 54055;

    [Wired] SceneObject? objRole1, objRole2;
    [Wired] SceneObject objLine1, objLine2, btnGanTan;

    CommonCell? commonCell1, commonCell2;

    public UserFsGroup? userFsGroup { get; private set; }

    /// <summary>Asks for a match's record, then opens the view that shows it.</summary>
    public static void ShowMatch(int id, string view) => SocketController.api("FightServers.GetFightResult", new() { ["id"] = id }, _ =>
        MainController.OpenUI(view, MainController.ContainerFrontTop));

    /// <summary>
    /// Sets both lines alike, whoever won; SetContent must follow for a shown match to correct
    /// them.
    /// </summary>
    public void SetInitShowHide(bool show)
    {
        objLine1.SetActive(show);
        objLine2.SetActive(show);
        btnGanTan.SetActive(show);
    }

    public void SetContent(UserFsGroup match)
    {
        userFsGroup = match;
        // Portraits are drawn only if both places are wired; the lines and the button work without
        // them.
        if (objRole1 is { } first && objRole2 is { } second)
        {
            Portrait(ref commonCell1, first, match.uid1, match.rid1);
            Portrait(ref commonCell2, second, match.uid2, match.rid2);
        }

        objLine1.SetActive(match.win == 1);
        objLine2.SetActive(match.win == 2);
        // A win of 0 means undecided: neither line shows and the review can't be opened.
        btnGanTan.SetActive(match.win != 0);
    }

    public void ShowUserInfo(string fid) => KOBReadyJoinStageCell.LookUp(fid);

    [Handler]
    public void OnClickRecord()
    {
        if (userFsGroup is not { } match)
            return;

        if (match.Places.Contains(UserFsGroup.Nobody))
            DataPort.tip.ViewSysText(NoOpponentText);
        else
            ShowMatch(match.id, UIViewName.KOB_BATTLE_RESULT);
    }

    void Portrait(ref CommonCell? cell, SceneObject place, string uid, string rid)
    {
        // A uid that isn't a number, or is 0, stands for no player, so no portrait is made and no
        // lookup is attached.
        if (!int.TryParse(uid, out var id) || id == 0)
            return;

        // The cell is made once and kept in the field; each later call redraws it and replaces the
        // click handler, so that the lookup follows the current player.
        TournamentCells.Portrait(ref cell, place, rid).onPointerClick = _ => ShowUserInfo(uid);
    }
}
