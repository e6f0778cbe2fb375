/*
 * Keeps the bar's figures in step with the player's data. Gold and spar are redrawn by the user
 * event, while the attempts are redrawn both by the monster info event and by a repeating call to
 * UpdateTime. When the countdown runs out, UpdateTime also asks the server for the regained
 * attempts through toJava, which limits how often that happens. The handlers added in OnCreate are
 * taken off again in OnRemoved.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The bar over the codex: gold, spar, and the attempts at card stages with the time to the next one.</summary>
public sealed class MonsterCardTop : Behaviour
{
    const int RegainSpacing = 89;
    const string CountdownColour = "#ffe9a0";

    [Wired] Text txt_goldP;
    [Wired] Text txt_sparP;
    [Wired] Text txt_cardP;

    List<Base_monster_collect>? list;
    Base_monster_collect? baseCollect;
    string timeCurr = "";
    long openTime;

    public static MonsterCardTop? instance { get => field.Alive(); private set; }

    public void upDataUI(User user)
    {
        txt_goldP.Value = Func.NumAddUint(user.gold);
        txt_sparP.Value = Func.NumAddUint(user.spar);
    }

    public void upDataUIInfo(User_monster_info? info)
    {
        list ??= DataPort.monsterC.listBaseCollect;
        var lv = DataPort.user.data.lv;
        // The highest row not above the player's level: with rows at 1, 10 and 20, level 15 takes
        // row 10. A player below them all gets the first row.
        baseCollect = list.Where(row => row.lv <= lv).MaxBy(row => row.lv) ?? list.FirstOrDefault();
        UpdateTime();
    }

    public void UpdateTime()
    {
        timeCurr = "";
        var info = DataPort.monsterC.userInfo;
        var max = baseCollect?.maxNum ?? 0;
        var held = info?.copyNum ?? 0;
        // A full count needs no countdown, and without a collection row the maximum is 0, so none
        // is shown either.
        if (info is not null && held < max)
        {
            var left = info.ET - Singleton.Instance.curServerTime;
            if (left < 1)
            {
                timeCurr = "(00:00)";
                // Runs again on each tick until newer info arrives, so it relies on the spacing
                // check in toJava.
                toJava();
            }
            else
            {
                // The bar is dark: the time to the next attempt is in the cream of dark panels, set apart from the white count.
                timeCurr = $"<color={CountdownColour}>(" + Func.dateFormat("xx:xx", left) + ")</color>";
            }
        }

        txt_cardP.Value = Func.Obj2StringNumber(held) + "/" + Func.Obj2StringNumber(max) + timeCurr;
    }

    /// <summary>Asks for the attempts that have come back, at most every ninety seconds.</summary>
    public void toJava()
    {
        var now = Singleton.Instance.curServerTime;
        // A gap of 89 is still refused and 90 is let through; openTime starts at 0, so the first
        // request is not held back.
        if (now - openTime <= RegainSpacing)
            return;

        openTime = now;
        SocketController.api("Monster.regain", [], _ => { });
    }

    [Handler]
    public void ClickAddAction() => AddAction.Show();

    [Handler]
    public void OnClickGold() => MainController.OpenUI(UIViewName.GOLD_POINTING, UIController.instance?.canvasFront.Object);

    [Handler]
    public void OnClickSpar() => MainController.OpenUI(UIViewName.CHARGE, UIController.instance?.canvasFront.Object);

    [Handler]
    public void OnEnter() { }

    protected override void OnCreate()
    {
        DataPort.user.onValueChanged += upDataUI;
        DataPort.monsterC.onValueChangedInfo += upDataUIInfo;
        // The events report later changes only, so the present values are drawn once by hand.
        upDataUI(DataPort.user.data);
        upDataUIInfo(DataPort.monsterC.userInfo);
        instance = this;
    }

    protected override void OnFirstFrame() => CallRepeating(0, 1, UpdateTime);

    protected override void OnRemoved()
    {
        CancelCalls();
        // A newer bar may already have taken the place, and must not be cleared by the old one.
        if (instance == this)
            instance = null;

        DataPort.user.onValueChanged -= upDataUI;
        DataPort.monsterC.onValueChangedInfo -= upDataUIInfo;
    }
}
