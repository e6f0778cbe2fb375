using static Tessaly.Client.Battle.SafetyDetectionData;

namespace Tessaly.Client.Battle;

/// <summary>The "skill" member of a unit in the fight summary: every skill, or one drawn at random.</summary>
public sealed class DetectionSkill
{
    /// <summary>A drawn skill of this type gives way to the unit's first.</summary>
    const int UnreportedSkillType = 3;

    /// <param name="skills">At least one.</param>
    public DetectionSkill(List<User_skill> skills, bool IsDetectoin)
    {
        var written = IsDetectoin ? skills : [Drawn(skills)];
        var objects = written.ConvertAll(skill => new DetectionEachSkill(skill));
        (skillName, des) = (Items(objects.Select(skill => skill.EachName)), objects[^1]);
    }

    /// <summary>The array of skill objects.</summary>
    public string skillName { get; }

    /// <summary>The skill written last.</summary>
    public DetectionEachSkill des { get; }

    static User_skill Drawn(List<User_skill> skills)
    {
        var drawn = FightDice.Pick(skills);
        return drawn.BSkill.type == UnreportedSkillType ? skills[0] : drawn;
    }
}

/// <summary>One skill in the fight summary, as its table row has it.</summary>
public sealed class DetectionEachSkill(User_skill skill)
{
    public string EachName { get; } = Members(
        ("id", skill.BSkill.id), ("atk", skill.BSkill.atk), ("cd", skill.BSkill.cd),
        ("anger", skill.BSkill.anger), ("type", skill.BSkill.type), ("hitRecover", skill.BSkill.hitRecover));
}
