namespace Tessaly.Client.Features.Forge;

/// <summary>The wrapped item before appraisal, and the weapon after it.</summary>
public sealed class EquipPetCheckCell : UIDataController<object>
{
    [Wired] Text txt_name;
    [Wired] SceneObject rect_cell;

    CommonCell? cell;

    protected override void UpdateUI()
    {
        switch (Data)
        {
            case User_equippet piece:
                txt_name.Value = piece.BaseEquipPet.name;
                break;
            case Base_item item:
                txt_name.Value = item.name;
                break;
        }

        cell ??= CommonCell.Create(rect_cell);
        cell.Data = new CommonCellData(Data);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}

/// <summary>The hero for whom an appraised weapon was made; a weapon for any hero of its career leaves it as it was.</summary>
public sealed class EquipPetCheckInfoCell : UIDataController<User_equippet>
{
    [Wired] Text txt_name;
    [Wired] Image img_hero;
    [Wired] Image img_boarder;

    /// <summary>By hero quality.</summary>
    [Wired] Sprite[] spr_boarder;

    protected override void UpdateUI()
    {
        if (!int.TryParse(Data.BaseEquipPet.petid, out var pid) || DataPort.pet.ListBase.Find(row => row.id == pid) is not { } hero)
            return;

        img_hero.Sprite = IconName.Load(IconName.HEAD, hero.urlPic);
        txt_name.Value = hero.name;
        img_boarder.Sprite = spr_boarder[Math.Clamp(hero.quality, 0, spr_boarder.Length - 1)];
    }
}

/// <summary>A cost cell of the appraisal screen.</summary>
public sealed class EquipPetCheckItem : CheckItem;

/// <summary>The unwrapping, which reports its end to the appraisal screen.</summary>
public sealed class EquipPetCheckAnimationController : Behaviour
{
    [Wired] Animator ani_play;

    public Action? OnAniComplete { get; set; }

    public void Play()
    {
        ani_play.Enabled = true;
        ani_play.Play(Animator.Hash("Unwrap"), 0);
    }

    /// <summary>Called by the animation's end event.</summary>
    [Handler]
    public void OnAnimatorComplete()
    {
        ani_play.Enabled = false;
        var done = OnAniComplete;
        OnAniComplete = null;
        done?.Invoke();
    }

    protected override void OnRemoved() => OnAniComplete = null;
}
