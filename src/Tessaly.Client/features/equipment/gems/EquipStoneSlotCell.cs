namespace Tessaly.Client.Features.Equipment;

/// <summary>One gem slot of a piece: the piece and the slot's index, from 0.</summary>
public sealed class EquipStoneSlotCellVo
{
    public User_equip? equip { get; set; }
    public int position { get; set; }
}

/// <summary>A gem slot of a piece: its gem, or that it is empty, or the quality from which it opens.</summary>
public sealed class EquipStoneSlotCell : UIViewController<EquipStoneSlotCellVo>, IClickTarget
{
    const int OpensAtText = 12067;

    [Wired] Text txtOpen;
    [Wired] Image imgStone;
    [Wired] SceneObject? red;

    public Action<EquipStoneSlotCell>? OnPointerClickCell { get; set; }

    public User_gem? GetEquipSlotGem() => Data?.equip?.Gems.GetValueOrDefault(Data.position);

    public int GetCurrentPosition() => Data?.position ?? 0;

    public void SetRedMessage(bool value) => red?.SetActive(value);

    public void OnPointerClick(PointerEvent pointer) => OnPointerClickCell?.Invoke(this);

    protected override void UpdateUI()
    {
        SetRedMessage(false);
        if (Data.equip is not { } piece)
        {
            txtOpen.Object.SetActive(false);
            imgStone.Object.SetActive(false);
            return;
        }

        var isClosed = Data.position >= piece.BaseEquipLv.slot;
        txtOpen.Object.SetActive(isClosed);
        if (isClosed)
            txtOpen.Value = Language.Get(OpensAtText, Number2String.QUALITY.ElementAtOrDefault(Data.position + 1));

        var gem = isClosed ? null : GetEquipSlotGem();
        imgStone.Sprite = gem is null ? null : IconName.Load(IconName.GEM, gem.BaseGem.urlPic);
        imgStone.Object.SetActive(imgStone.Sprite is not null);
    }

    protected override void OnRemoved() => OnPointerClickCell = null;
}
