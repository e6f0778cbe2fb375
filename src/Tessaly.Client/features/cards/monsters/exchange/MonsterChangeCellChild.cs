namespace Tessaly.Client.Features.Cards;

/// <summary>A card that the exchange offers; a tap asks whether to buy it.</summary>
public sealed class MonsterChangeCellChild : MonsterCardChild
{
    protected override void OnTap(Base_monster card) => MonsterChange.instance?.m_changeTip.setData(card);

    protected override void ShowNumber(Base_monster card, CommonCell icon) => txt_num.Value = Func.Obj2StringNumber(card.card);
}
