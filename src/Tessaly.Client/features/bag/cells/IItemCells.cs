namespace Tessaly.Client.Features.Bag;

/// <summary>What a screen can do with an item icon, whether it holds the cell itself or the place of one.</summary>
public interface IItemCells
{
    bool isNeedTeamSign { get; set; }
    bool isNeedEquipSign { get; set; }

    /// <summary>Makes the cell a square of that size.</summary>
    void SetBorder(int width);

    void SetButtonEnabled(bool enabled);

    /// <summary>Reads the record shown anew and redraws.</summary>
    void UpdateData();

    void OnClick();

    /// <summary>Only kept for the screen that owns the cell.</summary>
    void SetTip(bool tip, bool isUseTweener);

    void SetGrey(bool grey, bool black);

    ItemData? Data { get; set; }

    OnClickItemCell? delegateOnClick { get; set; }
}

/// <summary>What a screen does when an item icon is tapped.</summary>
public delegate void OnClickItemCell(ItemCell cell);
