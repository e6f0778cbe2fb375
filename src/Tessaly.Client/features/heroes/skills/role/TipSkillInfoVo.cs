namespace Tessaly.Client.Heroes;

/// <summary>The skill that a tip describes, and what its buttons do.</summary>
public sealed class TipSkillInfoVo
{
    /// <summary>Where the pressed icon is in the world.</summary>
    public Vector3 position { get; init; }

    public required User_skill uSkill { get; set; }

    public required User_pet uPet { get; init; }

    public Action<TipSkillInfoVo>? OnClickUpgrade { get; init; }

    public Action<TipSkillInfoVo>? OnClickStudy { get; init; }
}
