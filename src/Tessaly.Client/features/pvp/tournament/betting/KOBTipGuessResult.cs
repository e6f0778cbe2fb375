/*
 * Reads the tournament's end data from the port when shown and compares the player's bet with the
 * final ranking. LoadRole draws the picks and counts the places guessed, and GetData puts that
 * count into the bottom line. Claiming asks the server, shows the awards that come back and
 * redraws the button from the port's data.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>How the bet went: the three picks, which places of the podium they guessed, and the claim of the winnings.</summary>
public sealed class KOBTipGuessResult : Behaviour
{
    const int GuessedText = 54056, ClaimedText = 15, ClaimText = 5;
    [Explanation] const int ExplainId = 5;
    const int Blocked = 1;

    [Wired] Text txtInfoBottom, txtNum, txtBtnGet;
    [Wired] SceneObject[] roles = [], objTips = [];
    [Wired] SceneObject btnGet;

    public List<CommonCell> commonCells { get; } = [];
    public int roleNumMax { get; } = 3;
    public int betSuccessNum { get; private set; }

    static KOBEndData? End => DataPort.kingOfBattle.KOBEndData;

    [Handler]
    public void OnBeforeShowC()
    {
        PickPortraits.Make(commonCells, roles, roleNumMax);
        GetData();
    }

    public void GetData()
    {
        if (End is not { } end)
            return;

        SetBtnStatus(end);
        txtNum.Value = Func.Bare(end.awards);
        // LoadRole works out betSuccessNum, so it must run before the line below that shows it.
        LoadRole(end);
        txtInfoBottom.Value = Language.Get(GuessedText, Func.Obj2StringNumber(betSuccessNum));
    }

    public void SetBtnStatus(KOBEndData end)
    {
        Func.SetGrey(btnGet, end.canGet != 0);
        txtBtnGet.Value = Language.Get(end.canGet != 0 ? ClaimedText : ClaimText);
    }

    public void LoadRole(KOBEndData end)
    {
        // Starts from zero so that a second load doesn't add to the first count.
        betSuccessNum = 0;
        for (var i = 0; i < roleNumMax; i++)
        {
            if (i < commonCells.Count)
                PickPortraits.Show(commonCells[i], GetRoleId(end, i));

            // The portrait at i is the i-th pick, but the tip at i belongs to the i-th place of
            // the ranking: it lights if whoever finished there was picked at all, in any order.
            // Picks 5, 8, 9 against a ranking of 8, 3, 5 light the first and third tips and count
            // 2.
            var guessed = i < end.listUsers.Count && end.listUsersBet.Contains(end.listUsers[i].uid.ToInt());
            objTips.ElementAtOrDefault(i)?.SetActive(guessed);
            betSuccessNum += guessed ? 1 : 0;
        }
    }

    /// <summary>
    /// Gives an empty id when there is no such pick or the picked player isn't in the ranking;
    /// PickPortraits.Show then hides the cell.
    /// </summary>
    public static string GetRoleId(KOBEndData end, int index) => index < end.listUsersBet.Count
        ? end.listUsers.Find(user => user.uid == $"{end.listUsersBet[index]}")?.rid ?? ""
        : "";

    [Handler]
    public void OnClickGetAward()
    {
        if (End?.canGet == Blocked)
            return;

        SocketController.api("FightServers.BettingAward", [], reply =>
        {
            if (reply.Text("addWards") is { Length: > 0 } awards)
                DataPort.tip.ViewAwardList(awards);
            // The end data is read from the port again here, not kept from the time of the click.
            if (this.Alive() is { } view && End is { } end)
                view.SetBtnStatus(end);
        });
    }

    [Handler]
    public void OnClickExplain() => DataPort.tip.ViewExplain(ExplainId);

    protected override void OnRemoved()
    {
        commonCells.ForEach(cell => cell.Clear());
        commonCells.Clear();
    }
}
