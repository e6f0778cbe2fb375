/*
 * Shows one skill as an icon that can be carried between slots. Setting UserSkill redraws the
 * picture, CanDrag switches the followRes that the slots work with, and presses and releases are
 * passed on to the two callbacks.
 */
namespace Tessaly.Client.Heroes;

/// <summary>A skill of the main role that sits in a battle slot, or is being carried to one.</summary>
public sealed class HeroSkillIcon : Control
{
    [Wired] Image picture;
    [Wired] Image background;

    User_skill? uSkill;

    [Wired] public FollowObjRes followRes { get; private set; }

    public Action<HeroSkillIcon>? onPointerDownIcon { get; set; }

    public Action<HeroSkillIcon>? onPointerUpIcon { get; set; }

    public User_skill? UserSkill
    {
        get => uSkill;
        set
        {
            uSkill = value;
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        // With no skill, or with an ultimate, the old picture stays, so setting UserSkill to null
        // does not blank the icon.
        if (uSkill is { Kind: not SkillType.Mystery })
            picture.Sprite = SkillCellBase.PictureOf(uSkill);
    }

    public void HideBackground(bool hide) => background.Enabled = !hide;

    public void CanDrag(bool drag) => followRes.Enabled = drag;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onPointerDownIcon?.Invoke(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPointerUpIcon?.Invoke(this);
    }
}
