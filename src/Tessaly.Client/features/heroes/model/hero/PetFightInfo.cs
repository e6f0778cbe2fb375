/*
 * Derives battle skill lists from one hero through an EquipPetReplaceManage, each on first read
 * and then kept. A later change to the hero's equipment does not reach a list that is already
 * built.
 */
namespace Tessaly.Client.Heroes;

/// <summary>A hero's skills as they act in battle, after the hero's own equipment has changed and added to them.</summary>
public sealed class PetFightInfo(User_pet upet)
{
    readonly EquipPetReplaceManage eprm = new(upet);
    List<User_skill>? _listSkill;
    List<Base_skill>? _listAtk;
    List<User_skill>? _listEquipPetSkill;
    List<User_skill>? _listEquipPetPassSkill;
    List<User_skill>? _equipedSkill;

    public List<User_skill> ListSkills => _listSkill ??= eprm.GetSkills();
    public List<Base_skill> ListAtk => _listAtk ??= eprm.GetListAtk();
    public List<User_skill> ListEquipPetSkill => _listEquipPetSkill ??= eprm.GetEquipPetSkill();
    public List<User_skill> ListEquipPetPassiveSkill =>
        _listEquipPetPassSkill ??= ListEquipPetSkill.FindAll(skill => skill.IsPassive);
    /// <summary>
    /// Filters the changed skills, not the hero's plain Skills, and adds the mount's skill.
    /// </summary>
    public List<User_skill> EquipedSkills => _equipedSkill ??= upet.ReadyForBattle(ListSkills);

    /// <summary>
    /// The main role, or a hero without a piece, gets false before eprm is asked.
    /// </summary>
    public bool IsOpenEquipPet(int index) => !upet.IsRole() && upet.UserEquipPet is not null && eprm.IsOpenEquiPetSkill(index);
}
