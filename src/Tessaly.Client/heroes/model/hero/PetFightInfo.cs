namespace Tessaly.Client.Heroes;

/// <summary>A hero's skills as they act in battle, after the hero's own equipment has changed and added to them.</summary>
public sealed class PetFightInfo(User_pet upet)
{
    readonly EquipPetReplaceManage eprm = new(upet);

    public List<User_skill> ListSkills => field ??= eprm.GetSkills();
    public List<Base_skill> ListAtk => field ??= eprm.GetListAtk();
    public List<User_skill> ListEquipPetSkill => field ??= eprm.GetEquipPetSkill();
    public List<User_skill> ListEquipPetPassiveSkill => field ??= ListEquipPetSkill.FindAll(skill => skill.IsPassive);
    public List<User_skill> EquipedSkills => field ??= upet.ReadyForBattle(ListSkills);

    public bool IsOpenEquipPet(int index) => !upet.IsRole() && upet.UserEquipPet is not null && eprm.IsOpenEquiPetSkill(index);
}
