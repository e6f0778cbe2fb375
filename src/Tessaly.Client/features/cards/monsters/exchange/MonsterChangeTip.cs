/*
 * Offers one card row at a time for exchange points: setData fills the two texts and shows the
 * object, onClickEnter checks the balance and sends the request, and the reply shows any awards
 * and hides the object.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>Asks whether to buy a card with exchange points, at its price.</summary>
public sealed class MonsterChangeTip : Behaviour
{
    const int AskText = 26029, TooFewPointsText = 26030;

    [Wired] Text txt_title;
    [Wired] Text txt_num;

    readonly ServerSecondGate gate = new();
    Base_monster? data;

    public void setData(Base_monster? row)
    {
        if (row is null)
            return;

        data = row;
        txt_num.Value = Func.Obj2StringNumber(row.price);
        // The clamp gives a quality below 0 the first colour and one past the table its last.
        var colour = BaseIDSet.COLOR[Math.Clamp(row.quality, 0, BaseIDSet.COLOR.Length - 1)];
        txt_title.Value = Language.Get(AskText, $"<color=#{colour}>【{row.name}】</color>？");
        Object.SetActive(true);
    }

    [Handler]
    public void onClickEnter()
    {
        if (data is not { } card)
            return;
        if ((DataPort.monsterC.userInfo?.num ?? 0) < card.price)
        {
            DataPort.tip.ViewSysText(TooFewPointsText);
            return;
        }

        // Asked only after the balance check, so a refusal for too few points never reaches the
        // gate.
        if (!gate.Pass())
            return;

        SocketController.api("Monster.exchange", new() { ["mid"] = card.id }, reply =>
        {
            if (reply.Get("addWards") is { } awards)
                DataPort.tip.ViewAwardList(awards.ToString());
            Object.Alive()?.SetActive(false);
        });
    }

    [Handler]
    public void onClickClose() => Object.SetActive(false);
}
