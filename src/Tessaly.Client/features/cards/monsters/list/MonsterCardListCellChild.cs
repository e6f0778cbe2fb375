/*
 * Shows how many of a card the player holds and opens its view on a tap; a missing record counts
 * as 0, and below 1 both icon and number turn grey.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>A card of the collection list, greyed while the player holds none.</summary>
public sealed class MonsterCardListCellChild : MonsterCardChild
{
    static readonly Color NoneHeld = new(0.55f, 0.55f, 0.55f), Held = Color.White;

    protected override void OnTap(Base_monster card) => MonsterInfo.Open(card);

    protected override void ShowNumber(Base_monster card, CommonCell icon)
    {
        var held = DataPort.monsterC.GetMonsterBuyMid(card.id)?.num ?? 0;
        txt_num.Color = held < 1 ? NoneHeld : Held;
        icon.setGrey(held < 1, true);
        txt_num.Value = Func.Obj2StringNumber(held);
    }
}
