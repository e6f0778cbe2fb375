/*
 * Fills the tip from the costume's row and the player's ownership, building a fresh icon on each
 * draw.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The tip of a costume met anywhere in the game.</summary>
public sealed class TipDress : UIViewController<Base_dress>
{
    const int OwnedText = 121, NotOwnedText = 122;

    [Wired] SceneObject conComCell;
    [Wired] Text txtName;
    [Wired] Text txtProp;
    [Wired] Text txtInfo;
    [Wired] Text txtProcess;

    CommonCell? cell;

    protected override void UpdateUI()
    {
        // UpdateUI can run again for another costume, so the former icon is cleared first;
        // otherwise it would stay beside the new one.
        cell?.Clear();
        cell = CommonCell.Create(conComCell, data);
        txtProp.Value = string.Join("\n", Property.FromJson(data.property).ToStringArray(":"));
        (txtName.Value, txtInfo.Value) = (data.name, data.info);
        txtProcess.Value = Language.Get(DataPort.dress.IsContainDressId(data.id) ? OwnedText : NotOwnedText);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
