namespace Tessaly.Client.Battle;

// The skill slots around the stick, and hooks by which the screen that owns the launcher may dress them.
public sealed partial class SkillLauncher
{
    /// <summary>Shows that a charge is ready.</summary>
    [Wired] SceneObject? skill;

    [Wired] SkillSlot[] slots = [];

    /// <summary>A charge was released over a slot.</summary>
    public Action? InvokeSkillAction { get; set; }

    public Action? SetSquishpadAction { get; set; }
    public Action? SetSquishpadColorAction { get; set; }
    public Action? SetAllSkillCategoryIconAction { get; set; }
    public Func<int, string, bool>? SetSkillCategoryIconAction { get; set; }

    public bool IsSkillActive() => skill is { ActiveSelf: true };

    public void SetSkillVisible(bool flag) => skill?.SetActive(flag);

    public void SetSkillActive(int slotNo, bool flag) => slots.ElementAtOrDefault(slotNo)?.skill?.SetActive(flag);

    /// <param name="sp">The slot is locked for want of power rather than banned.</param>
    public void SetSkillInvalidActive(int slotNo, bool flag, bool sp)
    {
        var slot = slots.ElementAtOrDefault(slotNo);
        slot?.Invalid?.SetActive(flag);
        slot?.InvalidSp?.SetActive(sp);
        slot?.InvalidBan?.SetActive(!sp);
    }

    public void SetSquishpad() => SetSquishpadAction?.Invoke();

    public void SetSquishpadColor() => SetSquishpadColorAction?.Invoke();

    public void SetSkillCategoryIcon()
    {
        SetAllSkillCategoryIconAction?.Invoke();
        for (var slotNo = 0; slotNo < SlotNames.Length; slotNo++)
            SetSkillCategoryIcon(slotNo, "");
    }

    public bool SetSkillCategoryIcon(int slotNo, string category) =>
        SetSkillCategoryIconAction?.Invoke(slotNo, category) ?? false;

    /// <summary>A slot's object, and the overlay that locks it with its two looks.</summary>
    [Wired]
    public sealed class SkillSlot
    {
        public SceneObject? skill { get; set; }
        public SceneObject? Invalid { get; set; }
        public SceneObject? InvalidSp { get; set; }
        public SceneObject? InvalidBan { get; set; }
    }
}
