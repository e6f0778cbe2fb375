/*
 * Draws one card and leaves the tap and the number to the derived class. setData keeps the card
 * and redraws; the icon is made on the first draw and then given new data.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>One card in a block of the collection list or the exchange: its icon, its name and a number.</summary>
public abstract class MonsterCardChild : Behaviour
{
    [Wired] protected Text txt_name;
    [Wired] protected Text txt_num;
    [Wired] protected SceneObject contCell;

    protected CommonCell? cell;

    public Base_monster? vo { get; private set; }

    public void setData(Base_monster card)
    {
        vo = card;
        updataUI();
    }

    public void updataUI()
    {
        if (vo is not { } card)
            return;

        if (cell is null)
        {
            cell = CommonCell.Create(contCell);
            // Reads vo at the moment of the tap, so a reused child reports the card it shows now.
            cell.onPointerClick = _ => { if (vo is { } shown) OnTap(shown); };
        }

        cell.Data = new CommonCellData(card);
        txt_name.Value = card.name;
        ShowNumber(card, cell);
    }

    protected abstract void OnTap(Base_monster card);

    protected abstract void ShowNumber(Base_monster card, CommonCell icon);

    protected override void OnRemoved() => cell?.Clear();
}
