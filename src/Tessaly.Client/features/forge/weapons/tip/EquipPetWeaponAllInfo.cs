/*
 * Sums up a weapon's levels as text. Lines sorts the upgrade rows of the weapon's kind by level
 * and splits them into wash lines and skill lines, and UpdateUI lays them over the wired text
 * fields in order. Fields without a line are hidden, and lines beyond the last field are not
 * shown. Lines is static and works from the weapon and the data tables alone, so it needs no
 * panel.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The weapon whose levels the summary lists.</summary>
public sealed record EquipPetWeaponAllInfoVo(User_equippet uep);

/// <summary>Every wash level of a weapon's kind with what was washed there, and every skill level with whether it is reached.</summary>
public sealed class EquipPetWeaponAllInfo : UIDataController<EquipPetWeaponAllInfoVo>
{
    const int WashedText = 53023, UnwashedText = 53024, SkillReachedText = 53025, SkillAheadText = 53051;

    [Wired] Text[] txt_property;
    [Wired] RollText[] roll_text;

    /// <summary>The lines of the summary: wash lines and skill lines, each null where a line stays hidden.</summary>
    public static (List<string> Wash, List<string?> Skills) Lines(User_equippet piece)
    {
        List<string> wash = [];
        List<string?> skills = [];
        var rows = DataPort.equippet.ListBaseEquipPetUpgrade.Where(row => row.eid == piece.BaseEquipPet.id).OrderBy(row => row.lv).ToList();
        foreach (var (place, row) in rows.Index())
        {
            if (row.skill != "")
            {
                var skill = DataPort.equippet.ListBaseEquipPetUpgrade.Find(same => same.lv == row.lv && same.eid == piece.eid) is
                { skill: not "" } level && int.TryParse(level.skill, out var id)
                    ? DataPort.equippet.ListBaseEquipPetSkill.Find(found => found.id == id)
                    : null;
                // A skill that is not found still adds a null to the list and so uses up its
                // number: if the second is missing, the third still reads 3 and stays in the third
                // field.
                var number = skills.Count + 1;
                skills.Add(skill is null ? null
                    : piece.lv < row.lv ? Language.Get(SkillAheadText, Func.Bare(row.lv), Func.Bare(number), skill.Info)
                    : Language.Get(SkillReachedText, Func.Bare(number), skill.Info));
            }
            else if (place > 0)
            {
                // The lowest row, at place 0, gives no wash line. The attribute is looked up by
                // level, but the number shown counts wash lines alone: with wash levels 1 and 3,
                // level 3 reads 2.
                wash.Add(piece.DicWashProperty.TryGetValue(row.lv, out var washed)
                    ? Language.Get(WashedText, Func.Bare(wash.Count + 1), string.Join(" ", washed.ToStringArray("+")))
                    : Language.Get(UnwashedText, Func.Bare(wash.Count + 1)));
            }
        }

        return (wash, skills);
    }

    protected override void UpdateUI()
    {
        var (wash, skills) = Lines(Data.uep);
        foreach (var (index, line) in txt_property.Index())
        {
            line.Object.SetActive(index < wash.Count);
            if (index < wash.Count)
                line.Value = wash[index];
        }

        foreach (var (index, line) in roll_text.Index())
        {
            // Past the end of the list this gives null, so a spare field and a skill without a
            // line are hidden by the same test.
            var text = skills.ElementAtOrDefault(index);
            line.Object.SetActive(text is not null);
            if (text is not null)
                line.SetData(new RollTextVo { rollText = text });
        }
    }
}
