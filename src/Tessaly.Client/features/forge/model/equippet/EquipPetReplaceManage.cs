using static Tessaly.Client.Features.Forge.EquipPetSkillPropertyData;

namespace Tessaly.Client.Features.Forge;

/// <summary>A hero's skills and attacks as changed by the pet equipment that it wore when this was made.</summary>
public sealed class EquipPetReplaceManage
{
    readonly User_pet up;
    readonly List<EquipPetSkillProperty> listProperty = [];
    readonly Dictionary<int, Base_equippet_skill> dicBaseskill = [];
    List<Base_equippet_skill> listBaseSkill = [];

    public EquipPetReplaceManage(User_pet up)
    {
        this.up = up;
        Init();
    }

    /// <summary>In order: of two that change the same thing, the later decides.</summary>
    IEnumerable<EquipPetSkillPropertyData> Changes => listProperty.SelectMany(skill => skill.listEquipPetSkillProperty);

    public static List<Base_equippet_skill> GetOpenEquipPetSkill(User_pet up) => WeaponOf(up)?.ListOpenBaseEquipPetSkill ?? [];

    public void Init()
    {
        listBaseSkill = GetOpenEquipPetSkill(up);
        listProperty.Clear();
        dicBaseskill.Clear();
        foreach (var (index, row) in listBaseSkill.Index())
            dicBaseskill[index] = row;
        foreach (var skill in listBaseSkill.Select(row => new EquipPetSkillProperty(row)))
        {
            if (listProperty.Find(earlier => earlier.BaseEquipPetSkill.id == skill.fsid) is { } superseded)
                listProperty.Remove(superseded);
            listProperty.Add(skill);
        }
    }

    public List<User_skill> GetSkills() => WeaponOf(up) is null
        ? up.Skills
        : [.. up.BasePet.skills.Zip(up.skill.ToInts()).Select(Replaced).OrderBy(skill => skill.BSkill.sort)];

    /// <summary>The id and level of the skill that stands in for one of the hero's, and the change to its cooldown.</summary>
    public int[] GetLastSkillData(int orgsid, int orglv)
    {
        var (sid, lv, cd) = (orgsid, orglv, 0);
        foreach (var change in Changes)
        {
            if (change.orgsid == orgsid)
                (sid, lv) = (change.repsid, change.lv == None ? orglv : change.lv);
            if (change.cdtarget != None && change.cdtarget == sid)
                cd = change.cdReduce;
        }

        return [sid, lv, cd];
    }

    public List<Base_skill> GetListAtk() => Changes.LastOrDefault(change => change.listAtk != "") is { } chain
        ? DataPort.pet.GetListAtk(chain.listAtk)
        : up.BasePet.listAtks;

    /// <summary>The skills that the equipment adds.</summary>
    public List<User_skill> GetEquipPetSkill() =>
        [.. Changes.Where(change => change.asid != None).Select(change => new User_skill(1, up.BasePet.id, change.asid, 0))];

    public bool IsOpenEquiPetSkill(int index) => dicBaseskill.ContainsKey(index);

    static User_equippet? WeaponOf(User_pet hero) => hero.IsRole() ? null : hero.UserEquipPet;

    User_skill Replaced((Base_skill Row, int Lv) own, int index)
    {
        var last = GetLastSkillData(own.Row.id, own.Lv);
        var skill = new User_skill(last[1], up.BasePet.id, last[0], index + 1);
        skill.CD = Math.Max(0, skill.CD + last[2]);
        return skill;
    }
}
