/*
 * Shows one level of a weapon in one of three ways, chosen by the row data's curstatus: a skill
 * level, a wash level that has been reached, or a wash level still ahead. UpdateUI sets the texts,
 * roll text, lock, gem bonus and skill background for the case, then wraps the info line in its
 * colour and sets the stars. Several parts of the layout are optional, and the helpers skip those
 * that are not wired. A subclass can let this drawing run first and then replace the texts through
 * the same helpers.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>A level of a weapon: the skill or the wash attribute that it opens, its stars, and the gem bonus it brings.</summary>
public class EquipPetPropertyCell : UIDataController<EquipPetPropertyCellVo>
{
    /// <summary>A star count above the images: the attribute is as high as washing makes it.</summary>
    public const int FullGrade = 6;

    protected const string AheadColour = "#FF3400", PlainColour = "#464646";
    protected const int OpensAtText = 53036, SkillText = 53039, WashText = 53050, UnwashedText = 53049, WashAheadText = 53052;
    const int GemBonusText = 53056;

    [Wired] protected Text txt_info;
    [Wired] protected Text txt_property;
    [Wired] Image[] img_arr;
    [Wired] RollText? rollText;
    [Wired] SceneObject? img_full;
    [Wired] SceneObject? img_skillBg;
    [Wired] SceneObject? obj_lock;
    [Wired] SceneObject? obj_gem;
    [Wired] Text? txt_gem;

    /// <summary>What the gems count for at a level, in percent: (share + 1) × 100, in single precision, cut off.</summary>
    public static int GemPercent(Base_equippet_upgrade row) => (int)((row.spoint + 1f) * 100f);

    /// <summary>The level that a row stands for raises the gems' share above the level before it.</summary>
    public static bool RaisesGemShare(Base_equippet_upgrade row) =>
        DataPort.equippet.ListBaseEquipPetUpgrade.Find(before => before.eid == row.eid && before.lv == row.lv - 1) is { } previous
        && previous.spoint < row.spoint;

    /// <summary>A wash attribute in one line, such as "Attack:+32".</summary>
    public static string WashLine(Property wash) => string.Join(" ", wash.ToStringArray(":+"));

    public void SetRollText(bool visible, string text = "")
    {
        if (rollText is null)
            return;

        rollText.Object.SetActive(visible);
        if (visible)
            rollText.SetData(new RollTextVo { rollText = text });
    }

    public void SetLock(bool visible) => obj_lock?.SetActive(visible);

    public void SetGemInfo(Base_equippet_upgrade? row, bool isShow)
    {
        // The bonus shows only when the caller asks for it, both parts are wired, and this level's
        // share is above that of the level before. A share of 0.5 after one of 0.25 shows (0.5 +
        // 1) × 100 = 150; an equal share, or no row for the level before, hides it.
        var shown = row is not null && obj_gem is not null && txt_gem is not null && isShow && RaisesGemShare(row);
        obj_gem?.SetActive(shown);
        if (shown && row is not null && txt_gem is not null)
            txt_gem.Value = Language.Get(GemBonusText, Func.Obj2StringNumber(GemPercent(row)));
    }

    public void SetCurStar(int count)
    {
        if (img_full is not null)
        {
            // With five images, a count of 5 lights all five stars, while FullGrade, 6, hides them
            // and shows the full mark instead. Without img_full the loop below runs for that count
            // too and lights all five.
            var full = count > img_arr.Length;
            img_full.SetActive(full);
            if (full)
            {
                Array.ForEach(img_arr, star => star.Object.SetActive(false));
                return;
            }
        }

        foreach (var (index, star) in img_arr.Index())
            star.Object.SetActive(index < count);
    }

    /// <summary>
    /// The row holds the skill's id as text. A missing row, a text that is no whole number and an
    /// id that is not in the skill table all give null, so callers have to test the result.
    /// </summary>
    protected Base_equippet_skill? SkillOf(Base_equippet_upgrade? row) => row is not null && int.TryParse(row.skill, out var id)
        ? DataPort.equippet.ListBaseEquipPetSkill.Find(skill => skill.id == id)
        : null;

    /// <summary>
    /// Being full is asked first and wins over the stored star count; GetCurStar answers 0 for a
    /// wash level still ahead.
    /// </summary>
    protected void SetStars() =>
        SetCurStar(DataPort.equippet.IsStarFull(Data.ue, Data.lv) ? FullGrade : Data.GetCurStar());

    protected override void UpdateUI()
    {
        var row = Data.BaseEquipPetUpgrade();
        var colour = PlainColour;
        switch (Data.curstatus(row))
        {
            case EquipPetPropertyCellVo.SkillLevel:
                txt_property.Value = "";
                if (SkillOf(row) is { } skill)
                    SetRollText(true, skill.Info);
                // A weapon at level 4 sees a skill of level 5 as ahead: the line names the level,
                // and the lock shows. At level 5 the line names the skill's number instead, which
                // is position + 1 since positions start at 0.
                var ahead = Data.ue.lv < (row?.lv ?? 0);
                txt_info.Value = ahead ? Language.Get(OpensAtText, Func.Bare(row?.lv)) : Language.Get(SkillText, Func.Bare(Data.position + 1));
                colour = ahead ? AheadColour : PlainColour;
                SetLock(ahead);
                SetGemInfo(row, ahead);
                img_skillBg?.SetActive(true);
                break;
            case EquipPetPropertyCellVo.WashReached:
                txt_info.Value = Language.Get(WashText, Func.Bare(Data.position + 1));
                // Washed attributes are kept by level, so a level that is reached but has no entry
                // gets the unwashed text.
                txt_property.Value = Data.ue.DicWashProperty.TryGetValue(Data.lv, out var wash)
                    ? WashLine(wash)
                    : Language.Get(UnwashedText);
                SetRollText(false);
                SetLock(false);
                SetGemInfo(null, false);
                img_skillBg?.SetActive(false);
                break;
            // A level without an upgrade row ends up here too, since curstatus answers WashAhead
            // for it; that is why the row's level is read with a null check.
            default:
                txt_info.Value = Language.Get(OpensAtText, Func.Bare(row?.lv));
                txt_property.Value = Language.Get(WashAheadText);
                SetRollText(false);
                SetLock(true);
                SetGemInfo(row, true);
                colour = AheadColour;
                img_skillBg?.SetActive(false);
                break;
        }

        // The colour goes on after the switch, so each case only has to choose it and write plain
        // words.
        txt_info.Value = $"<color={colour}>{txt_info.Value}</color>";
        SetStars();
    }
}
