/*
 * Keeps the battle slots in step with the equip values of the skills and sends the changes made by
 * dragging. ListenToDrags registers the callbacks under DragTag; those for put, replace and remove
 * build a request with SkillRequests and hand it to ChangeSlots, which redraws the page on success
 * and on refusal. ShowSlots refills the slots from dataList, so UpdateUI has to load that list
 * first.
 */
namespace Tessaly.Client.Heroes;

// The three battle slots. Every drop is sent at once.
public sealed partial class HeroSkillControllerMainRole
{
    const int DragTag = 2;
    const float SlotEffectSeconds = 2;

    [Wired] SceneObject templateSkillIcon;
    [Wired] FollowObjTarget[] transEquipedSkill;
    [Wired] AudioClip audioSkillEquip;

    [Handler]
    public void OnClickResetEquipedSkill() => ChangeSlots(SkillRequests.Emptying(transEquipedSkill), DestroyEquipsSkills);

    /// <summary>
    /// Changes the icons on screen and sends nothing; the reset handler runs it once its request
    /// has succeeded.
    /// </summary>
    public void DestroyEquipsSkills() => Array.ForEach(transEquipedSkill, SkillRequests.Empty);

    static void Dress(FollowObjRes res, User_skill? skill)
    {
        var icon = res.Object.Require<HeroSkillIcon>();
        icon.UserSkill = skill;
        icon.HideBackground(true);
    }

    static (FollowObjTarget?, User_skill?) PlaceOf(FollowObjRes res) => (res.curTarget, res.Object.Require<HeroSkillIcon>().UserSkill);

    static void OnNewSkillIcon(FollowObjDrag drag, FollowObjRes res) => Dress(res, drag.Object.Require<SkillCellBase>().Data);

    void ListenToDrags() => FollowObjVo.AddSetting(DragTag, new()
    {
        onNewRes = OnNewSkillIcon,
        onPutRes = OnPutSkillIcon,
        onReplaceRes = OnReplaceSkillIcon,
        onRemoveRes = OnRemoveSkillIcon,
    });

    void ShowSlots()
    {
        foreach (var slot in transEquipedSkill)
        {
            // An ultimate is passed over even if its equip equals the slot's index. An icon
            // already in the slot is dressed anew, and the template is copied only for a slot that
            // has none.
            if (dataList.Find(skill => skill.equip == slot.index && skill.Kind is not SkillType.Mystery) is { } placed)
                Dress(slot.curRes ?? NewIcon(slot), placed);
            else
                SkillRequests.Empty(slot);
        }

        SkillRequests.ShutForTutorial(transEquipedSkill);
    }

    FollowObjRes NewIcon(FollowObjTarget slot)
    {
        var res = templateSkillIcon.Copy(slot.Object).Require<HeroSkillIcon>().followRes;
        res.SetTarget(slot, breakTargetRes: false);
        return res;
    }

    /// <summary>
    /// PlaceOf runs before the request is sent, so it carries the slot as it is at the drop; the
    /// sparkle and the lesson's step wait for success.
    /// </summary>
    void OnPutSkillIcon(FollowObjTarget? lastTarget, FollowObjRes res) => ChangeSlots(SkillRequests.Placing(PlaceOf(res)), () =>
    {
        Sparkle(res);
        Teach.StepNext();
    });

    // An icon that was pushed out by one from a cell has no slot by now, and so is not sent.
    void OnReplaceSkillIcon(FollowObjRes from, FollowObjRes to) =>
        ChangeSlots(SkillRequests.Placing(PlaceOf(from), PlaceOf(to)), () => Sparkle(from));

    /// <summary>
    /// Sends the slot with null in place of a skill.
    /// </summary>
    void OnRemoveSkillIcon(FollowObjRes res) => ChangeSlots(SkillRequests.Placing((res.curTarget, null)));

    // The icons have moved already, so a refusal too wants the page drawn again.
    void ChangeSlots(JsonValue request, Action? done = null) => SocketController.api("Skill.ChangeSkill", request,
        _ =>
        {
            // The answer may arrive after the page is gone, and then there is nothing to draw on.
            if (!this.IsAlive())
                return;

            done?.Invoke();
            UpdateUI();
        },
        (_, _) => this.Alive()?.UpdateUI());

    void Sparkle(FollowObjRes res)
    {
        SoundManager.I.PlayKeySound2D(audioSkillEquip);
        if (res.curTarget is { } slot)
            PageEffect.Play(preEffSkill[SlotEffect], slot.Object, SlotEffectSeconds);
    }
}
