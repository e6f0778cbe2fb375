namespace Tessaly.Client.Battle;

/// <summary>A way of fighting: the actions that it draws from, and how it carries out their steps.</summary>
public interface IAIData
{
    AIVo AtkData();

    /// <summary>What the unit may do on getting up.</summary>
    AIVo HurtUpData();

    void CaseType(AIChangeVo vo, RoleBase role);
}
