/*
 * Fetches the betting state just before the screen shows and keeps it in kobGuessRankData, which
 * the rows, the portraits and the stake read. A touched row comes back through OnClickCell, which
 * adds or removes an id in listUsersB and redraws the portraits and the count. Confirming sends
 * the three ids and the stake, and the reply only turns the local state to placed, without
 * fetching again. Until the first reply the data is null, so picking, stepping the stake and
 * confirming change nothing.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>Betting on the podium: three players of the sixteen, and a stake of King's coins within the server's limits.</summary>
public sealed class KOBGuessRank : DataListController<FSUserVo>
{
    const int PlacedText = 54030, PlaceText = 54011, PickedText = 54032, TooFewText = 54031, NoCoinsText = 54062;
    [Explanation] const int ExplainId = 23;

    [Wired] Text num, txtSelect, txtBtnComfirm;
    [Wired] SceneObject[] roles = [];
    [Wired] SceneObject btnComfirm, btnAdd, btnReduction;

    public KOBGuessRankData? kobGuessRankData { get; private set; }
    public int curNum { get; private set; }
    public int roleNumMax { get; } = 3;
    public List<CommonCell> commonCells { get; } = [];

    [Handler]
    public void OnBeforeShowC()
    {
        PickPortraits.Make(commonCells, roles, roleNumMax);
        GetData();
    }

    /// <summary>
    /// The reply can come after the view has gone; Alive then gives null and the reply is dropped.
    /// </summary>
    public void GetData() => SocketController.api("FightServers.GetBettingData", [], reply => this.Alive()?.Show(new KOBGuessRankData(reply)));

    public void LoadRole()
    {
        for (var i = 0; i < roleNumMax && i < commonCells.Count; i++)
            PickPortraits.Show(commonCells[i], GetRoleId(i));
    }

    public string GetRoleId(int index) => kobGuessRankData?.PickedRid(index) ?? "";

    public bool CheckIsSelected(FSUserVo player) => kobGuessRankData?.IsPicked(player) == true;

    /// <summary>
    /// Without data the comparison with null is false, so callers that need data must check for it
    /// themselves.
    /// </summary>
    public bool SelectNumMax() => kobGuessRankData?.listUsersB.Count >= roleNumMax;

    public void SetSelecedStatus(FSUserVo player)
    {
        // Adds without looking for duplicates or a full list; OnClickCell checks both before it
        // calls this.
        kobGuessRankData?.listUsersB.Add(player.uid.ToInt());
        LoadRole();
        SetTxtSelect();
    }

    public void SetUnSelecedStatus(FSUserVo player)
    {
        var picks = kobGuessRankData?.listUsersB;
        // Ids are numbers in the picks and text in the player, so they are compared as text.
        // Without data, or for a player who isn't picked, the result is -1 and nothing is removed.
        // Removal closes the gap: picks 7, 9, 12 without 9 become 7, 12, and LoadRole then draws
        // 12 in the second place.
        var at = picks?.FindIndex(uid => $"{uid}" == player.uid) ?? -1;
        if (at >= 0)
            picks!.RemoveAt(at);

        LoadRole();
        SetTxtSelect();
    }

    public void SetTxtNum() => num.Value = Func.Obj2StringNumber(curNum);

    public void SetTxtSelect() => txtSelect.Value = Language.Get(PickedText, Func.Obj2StringNumber(kobGuessRankData?.listUsersB.Count ?? 0));

    /// <summary>Raises the stake by a step, never past the highest.</summary>
    [Handler]
    public void OnClickAdd()
    {
        // A step that would overshoot is refused whole, not cut to the limit: at 95, with a step
        // of 10 and a highest stake of 100, the stake stays 95.
        if (kobGuessRankData is { } bet && curNum + bet.betEach <= bet.betMax)
            curNum += bet.betEach;

        SetTxtNum();
    }

    /// <summary>Lowers the stake by a step, never under the lowest.</summary>
    [Handler]
    public void OnClickReduction()
    {
        if (kobGuessRankData is { } bet && curNum - bet.betEach >= bet.betMin)
            curNum -= bet.betEach;

        SetTxtNum();
    }

    [Handler]
    public void OnClickComfirm()
    {
        if (kobGuessRankData is not { IsPlaced: false } bet)
            return;

        if (!SelectNumMax())
        {
            DataPort.tip.ViewSysText(TooFewText);
            return;
        }

        // A stake equal to the coins held is allowed.
        if (DataPort.user.data.fsCoin < curNum)
        {
            DataPort.tip.ViewSysText(NoCoinsText);
            return;
        }

        // SelectNumMax has passed, so the three indexes exist; the order of picking decides who is
        // sent as uid1, uid2 and uid3.
        var picks = bet.listUsersB;
        SocketController.api("FightServers.Betting", new()
        {
            ["uid1"] = picks[0],
            ["uid2"] = picks[1],
            ["uid3"] = picks[2],
            ["betting"] = curNum,
        }, _ => this.Alive()?.Placed());
    }

    [Handler]
    public void OnClickExplain() => DataPort.tip.ViewExplain(ExplainId);

    /// <summary>A touch on a player's row picks or unpicks them, while the bet is open.</summary>
    public void OnClickCell(KOBGuessRankCell cell)
    {
        if (kobGuessRankData is not { IsPlaced: false } || cell.fsUserVo is not { } player)
            return;

        if (CheckIsSelected(player))
        {
            cell.ShowPicked(false);
            SetUnSelecedStatus(player);
        }
        else if (!SelectNumMax())
        {
            cell.ShowPicked(true);
            SetSelecedStatus(player);
        }
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBGuessRankCell>()?.SetContent(dataList[i], this);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        commonCells.ForEach(cell => cell.Clear());
        commonCells.Clear();
    }

    void Show(KOBGuessRankData bet)
    {
        kobGuessRankData = bet;
        btnAdd.SetActive(!bet.IsPlaced);
        btnReduction.SetActive(!bet.IsPlaced);
        Func.SetGrey(btnComfirm, bet.IsPlaced);
        txtBtnComfirm.Value = Language.Get(bet.IsPlaced ? PlacedText : PlaceText);
        // A placed bet shows its own stake; otherwise the first offer is one step, brought within
        // the limits: a step of 50 with limits 100 to 500 offers 100. Math.Clamp throws when its
        // lower bound is above its upper one, so the upper bound is raised to betMin if it is
        // smaller.
        curNum = bet.IsPlaced ? bet.numBet : Math.Clamp(bet.betEach, bet.betMin, Math.Max(bet.betMin, bet.betMax));
        SetTxtNum();
        SetTxtSelect();
        LoadRole();
        // Rows ask CheckIsSelected for their mark, so kobGuessRankData has to be set before the
        // reload.
        dataList = bet.listUsers;
        Reload();
    }

    void Placed()
    {
        if (kobGuessRankData is not { } bet)
            return;

        // This makes IsPlaced true, which closes both OnClickCell and OnClickComfirm; the lines
        // below only bring the buttons into step.
        bet.flagBet = 1;
        btnAdd.SetActive(false);
        btnReduction.SetActive(false);
        Func.SetGrey(btnComfirm, true);
        txtBtnComfirm.Value = Language.Get(PlacedText);
    }
}
