/*
 * Answers with the hero's own skills and attacks unchanged, adds no equipment skills and reports
 * every index as closed.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>Applies a hero's equipment to its skills.</summary>
[Pending]
public sealed class EquipPetReplaceManage(User_pet up)
{
    public List<User_skill> GetSkills() => up.Skills;

    public List<Base_skill> GetListAtk() => up.BasePet.listAtks;

    public List<User_skill> GetEquipPetSkill() => [];

    public bool IsOpenEquiPetSkill(int index) => false;
}
