namespace Tessaly.Client.Battle;

/// <summary>A unit as the skill buttons see it.</summary>
public interface IUIRole
{
    FightRoleVo Data { get; }

    float GetCd(string id);
    float GetCdMax(string id);
    bool GetCanSkill(string id);
}
