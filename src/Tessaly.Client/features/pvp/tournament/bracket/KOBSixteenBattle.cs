/*
 * Draws the bracket from the port's champion data, giving the match at each index to the
 * KOBSixteenBattleRole at the same index. The matches run towards the final, which is last in a
 * full list of fifteen (8 + 4 + 2 + 1). The two handlers check the stage and the bracket first,
 * then either open a view or show a message saying why not.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>
/// The bracket of the sixteen: the fifteen matches with their portraits and winner lines, the final's winner and where the
/// player stands, with the ways to betting and to the player's own match.
/// </summary>
public sealed class KOBSixteenBattle : Behaviour
{
    const int TooFewText = 54052, BettingClosedText = 54051;
    const int NotInTopText = 350, NoMatchText = 351, NotStartedText = 54054, NoOpponentText = 54055;
    const int FirstRoundStage = 5;

    [Wired] KOBSixteenBattleRole[] kobSixteenBattleRole = [];
    [Wired] SceneObject objWinTop, objWinBottom;
    [Wired] SceneObject? btnFight, btnRank, objMyPos;

    public int groupMax { get; } = 15;
    public int guessNeedNum { get; } = 4;
    public int guessState { get; } = 4;

    static Port_KingOfBattle Port => DataPort.kingOfBattle;

    static string Me => $"{DataPort.user.data.uid}";

    public void SetContent(bool isShowBtn)
    {
        objMyPos?.SetActive(false);
        // Without bracket data the list is empty, so each place is hidden by the loop.
        var matches = Port.KOB16ToChampionData?.list16 ?? [];
        for (var i = 0; i < groupMax && i < kobSixteenBattleRole.Length; i++)
        {
            var place = kobSixteenBattleRole[i];
            // Has to come before SetContent: it turns on both winner lines of a shown place, and
            // SetContent then keeps only the right one.
            place.SetInitShowHide(i < matches.Count);
            if (i >= matches.Count)
                continue;

            place.SetContent(matches[i]);
            // The marker was hidden above and is placed once, so it stays on the first match in
            // the list that has the player.
            if (objMyPos is { } marker && !marker.IsActive && matches[i].Places.Contains(Me))
            {
                marker.SetActive(true);
                marker.SetParent(place.Object, keepWorldPose: false);
            }
        }

        // The last match is the final only when all fifteen are there; with fewer, 0 leaves both
        // winner signs off.
        var finalWin = matches.Count == groupMax ? matches[^1].win : 0;
        objWinTop.SetActive(finalWin == 1);
        objWinBottom.SetActive(finalWin == 2);
        if (btnFight is not null)
            Func.SetGrey(btnFight, Port.KOB16ToChampionData?.isHaveBattle != true);
        // This only hides the buttons; a later call with true doesn't bring them back.
        if (!isShowBtn)
        {
            btnFight?.SetActive(false);
            btnRank?.SetActive(false);
        }
    }

    [Handler]
    public void OnClickGuess()
    {
        // With no bracket data the comparison is false, which leads to the too-few message while
        // the stage still allows betting.
        if (Port.State <= guessState && Port.KOB16ToChampionData?.gameNum >= guessNeedNum)
            MainController.OpenUI(UIViewName.KOB_GUESS_RANK, MainController.ContainerFrontTop);
        else
            DataPort.tip.ViewSysText(Port.State <= guessState ? TooFewText : BettingClosedText);
    }

    [Handler]
    public void OnClickMyBattle()
    {
        if (Port.KOB16ToChampionData is not { } bracket || !bracket.isPromotionR16)
        {
            DataPort.tip.ViewSysText(NotInTopText);
            return;
        }

        if (!bracket.isHaveBattle)
        {
            DataPort.tip.ViewSysText(NoMatchText);
            return;
        }

        if (Port.State < FirstRoundStage)
        {
            DataPort.tip.ViewSysText(NotStartedText);
            return;
        }

        // The last match with the player is the furthest one reached, as later rounds come later
        // in the list.
        var own = bracket.list16.LastOrDefault(match => match.Places.Contains(Me));
        // When the player is in none of the matches, the first one stands in with id 0: it can
        // still bring up the no-opponent message, but no record is asked for.
        var (match, id) = own is null ? (bracket.list16.FirstOrDefault(), 0) : (own, own.id);
        if (match is null)
            return;

        if (match.Places.Contains(UserFsGroup.Nobody))
            DataPort.tip.ViewSysText(NoOpponentText);
        else if (id != 0)
            KOBSixteenBattleRole.ShowMatch(id, UIViewName.KOB_MY_BATTLE);
    }
}
