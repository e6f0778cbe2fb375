/*
 * Lets the player pick a count of one card and asks the server to decompose that many. The buttons
 * change currNum and then reassign Data, which redraws through UpdateUI, where the count is capped
 * at what is held. The reply only shows the awards; the held count comes back through
 * onValueChangedMonster, which reads the stack from the port again. Each button that acts on the
 * cards first checks HasCards, since Data may be null or an empty stack.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>Turns held cards of one kind back into exchange points, keeping what the groups still ahead will need.</summary>
public sealed class MonsterDisassembly : UIViewController<User_monster>
{
    const int NothingSpareText = 26025;
    const int RequestSpacing = 1;

    [Wired] Text txt_num;
    [Wired] Text txt_DisaNum;
    [Wired] Button btnDisassembly;

    Base_monster? baseData;
    int currNum = 1;
    /// <summary>
    /// Server time of the last request sent, which spaces out repeated taps.
    /// </summary>
    long currTime;

    /// <summary>The count chosen.</summary>
    public int Count => currNum;

    /// <summary>How many of a card are spare: held, less what the groups not yet reached ask for.</summary>
    public static int MathNum(User_monster card) => card.num - DataPort.monsterC.GetCopyAll()
        .SelectMany(copy => copy.getCurrBaseGroup().Where(row => !copy.ActivBuyGID(row.id)))
        .SelectMany(row => row.monsterArr)
        .Select(need => need.Split(':'))
        .Where(parts => parts[0] == $"mo_{card.mid}")
        .Sum(parts => int.Parse(parts[1]));

    [Handler]
    public void onClickSub()
    {
        if (!HasCards)
            return;

        currNum = currNum > 1 ? currNum - 1 : 1;
        Data = Data;
    }

    [Handler]
    public void onClickAdd()
    {
        if (!HasCards)
            return;

        // Stops at the held count: with 5 held, a tap at 4 gives 5 and a further tap stays at 5.
        currNum = currNum < Data.num ? currNum + 1 : Data.num;
        Data = Data;
    }

    [Handler]
    public void onClickMath()
    {
        if (!HasCards)
            return;

        var spare = MathNum(Data);
        // Groups may ask for more than is held, so the result can be negative: 3 held against 5
        // needed gives -2.
        if (spare < 1)
        {
            DataPort.tip.ViewSysText(NothingSpareText);
            return;
        }

        currNum = spare;
        Data = Data;
    }

    [Handler]
    public void onClickDisassembly()
    {
        if (!HasCards)
            return;

        var now = Singleton.Instance.curServerTime;
        // After a request at time 100, taps at 100 and 101 are dropped and one at 102 goes
        // through.
        if (now - currTime <= RequestSpacing)
            return;

        currTime = now;
        var parameters = new JsonValue { ["mid"] = Data.mid, ["num"] = Math.Min(currNum, Data.num) };
        SocketController.api("Monster.decompose", parameters, reply =>
        {
            if (reply.Get("addWards") is { } awards)
                DataPort.tip.ViewAwardList(awards.ToString());
        });
    }

    [Handler]
    public void onClickClose() =>
        MainController.CloseUIToView(UIViewName.MONSTER_DISASSEMBLY, isAdd: true, queued: true, instant: false);

    protected override void OnFirstFrame() => DataPort.monsterC.onValueChangedMonster += ChangeValue;

    protected override void OnRemoved() => DataPort.monsterC.onValueChangedMonster -= ChangeValue;

    protected override void UpdateUINull() => ShowNone();

    protected override void UpdateUI()
    {
        if (Data.num == 0)
        {
            ShowNone();
            return;
        }

        // A count above what is still held would be refused, or would take what the player did not choose.
        currNum = Math.Min(currNum, Data.num);
        btnDisassembly.SetUsable(true);
        txt_num.Value = Func.Obj2StringNumber(currNum);
        baseData = Data.baseData;
        // The points to be gained: 3 cards with an untie of 20 give 60. A card without a base row
        // counts as 0.
        txt_DisaNum.Value = "+" + (Func.Obj2StringNumber(currNum * (baseData?.untie ?? 0)));
    }

    bool HasCards => Data is { num: > 0 };

    void ChangeValue(User_monster card)
    {
        // The event may concern another card, so its argument is ignored and the stack last drawn
        // is looked up by the id of its base row. Before a first stack has been drawn there is
        // nothing to refresh.
        if (baseData is not null)
            Data = DataPort.monsterC.GetMonsterBuyMid(baseData.id);
    }

    void ShowNone()
    {
        txt_num.Value = "0";
        btnDisassembly.SetUsable(false);
    }
}
