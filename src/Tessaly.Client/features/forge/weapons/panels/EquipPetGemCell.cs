namespace Tessaly.Client.Features.Forge;

/// <summary>Which hole of which weapon a gem slot shows.</summary>
public sealed record EquipPetGemCellVo(User_equippet equipData, int index);

/// <summary>One gem hole of a weapon: shut, still without a kind, open and empty, or holding a gem. A tap reports how it stood.</summary>
public class EquipPetGemCell : UIDataController<EquipPetGemCellVo>
{
    /// <summary>What a tap on the slot can do.</summary>
    public const int Unusable = -1, Locked = 0, Empty = 1, HoldsGem = 2;

    const int OpenCaption = 53045, UndrawnCaption = 53054;
    const int PlainFrame = 1;

    [Wired] SceneObject obj_lock;
    [Wired] Image img_gem;
    [Wired] Text? txt_add;
    [Wired] Image? img_boader;

    /// <summary>By the id of the hole's kind; 1 is the plain frame.</summary>
    [Wired] Sprite[] spr_boader;

    public event Action<EquipPetGemCellVo, int, Vector3>? OnClickCell;

    /// <summary>Set by the last refresh; a hole still without a kind leaves it as it was.</summary>
    public int curStatus { get; private set; }

    [Handler]
    public void OnClickBtnCell() => OnClickCell?.Invoke(Data, curStatus, Object.Position);

    public virtual void SetCurText(Base_equippet_hole hole) => txt_add?.Value = Language.Get(OpenCaption, hole.shortName);

    protected override void UpdateUI()
    {
        if (Data.index >= Data.equipData.BaseEquipPet.gem_num)
        {
            Show(locked: true, caption: null, gem: null, frame: null);
            curStatus = Unusable;
            return;
        }

        Object.SetActive(true);
        var hole = DataPort.equippet.ListBaseEquipPetHole.Find(row =>
            Data.equipData.DicGemHole.TryGetValue(Data.index, out var kind) && row.id == kind);
        var frame = hole?.id ?? PlainFrame;
        switch (DataPort.equippet.GetCurSlotStatus(Data.equipData, Data.index))
        {
            case EquippetGemStatus.HOLE_RANDOM:
                Show(locked: false, Language.Get(UndrawnCaption), gem: null, PlainFrame);
                break;
            case EquippetGemStatus.LOCK:
                Show(locked: true, caption: null, gem: null, frame: null);
                curStatus = Locked;
                break;
            case EquippetGemStatus.OPEN:
                Show(locked: false, caption: "", gem: null, frame);
                if (hole is not null)
                    SetCurText(hole);
                curStatus = Empty;
                break;
            case var gid:
                var gem = DataPort.gem.FindBase(gid);
                Show(locked: false, caption: null, gem, frame);
                curStatus = gem is null ? Unusable : HoldsGem;
                break;
        }
    }

    protected override void OnRemoved() => OnClickCell = null;

    void Show(bool locked, string? caption, Base_gem? gem, int? frame)
    {
        obj_lock.SetActive(locked);
        if (txt_add is not null)
        {
            txt_add.Object.SetActive(caption is not null);
            txt_add.Value = caption ?? "";
        }

        img_gem.Object.SetActive(gem is not null);
        if (gem is not null)
            img_gem.Sprite = IconName.Load(IconName.GEM, gem.urlPic);

        if (img_boader is null)
            return;

        img_boader.Object.SetActive(!locked && frame is not null);
        if (!locked && frame is { } index)
            img_boader.Sprite = spr_boader[Math.Clamp(index, 0, spr_boader.Length - 1)];
    }
}
