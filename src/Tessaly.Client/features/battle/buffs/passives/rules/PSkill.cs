namespace Tessaly.Client.Battle;

/// <summary>Every so many casts of one skill, it is ready again at once.</summary>
public sealed class PSkill(JsonValue json)
{
    /// <summary>The fight's time at the last repeat.</summary>
    float ccd;

    public string Name { get; } = json.Text("name");
    public int Once { get; } = json.Int("once");

    /// <summary>The least time between two repeats.</summary>
    public float cd { get; } = json.Float("cd");

    /// <summary>With the count of casts after it, names an effect.</summary>
    public string effName { get; } = json.Text("eff");

    public int current { get; private set; }
    readonly Dictionary<string, SceneObject> effDictionary = [];

    /// <summary>The effects shown for the counts so far, by name.</summary>
    public Dictionary<string, SceneObject> Listeff => effDictionary;

    public void Count(RoleBase caster, string skill)
    {
        if (skill != Name || !skill.Contains("Skill") || ++current < Once || (ccd != 0 && FightPause.runTime - ccd < cd))
            return;

        (current, ccd) = (0, FightPause.runTime);
        caster.Data.skills.GetValueOrDefault(skill)?.Reset(0);
        caster.ClickButtonSkill(skill);
    }
}
