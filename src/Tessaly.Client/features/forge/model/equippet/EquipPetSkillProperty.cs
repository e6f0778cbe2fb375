namespace Tessaly.Client.Features.Forge;

/// <summary>One change that a skill of pet equipment makes to its wearer's skills.</summary>
public sealed class EquipPetSkillPropertyData(JsonValue data)
{
    public const int None = -1;

    public int utype { get; } = data.Int("utype", None);

    /// <summary>The hero's skill that <see cref="repsid"/> replaces.</summary>
    public int orgsid { get; } = data.Int("orgsid", None);

    public int repsid { get; } = data.Int("repsid", None);

    /// <summary>The level of the replacing skill; -1 keeps the hero's.</summary>
    public int lv { get; } = data.Int("lv");

    /// <summary>A skill that is added.</summary>
    public int asid { get; } = data.Int("asid", None);

    /// <summary>A chain of normal attacks in place of the hero's.</summary>
    public string listAtk { get; } = data.Text("listAtk");

    /// <summary>What is added to the cooldown of <see cref="cdtarget"/>.</summary>
    public int cdReduce { get; } = data.Int("cdreduce");

    public int cdtarget { get; } = data.Int("cdtarget");
}

/// <summary>An open skill of pet equipment, as the changes it makes.</summary>
public sealed class EquipPetSkillProperty(Base_equippet_skill bes)
{
    public Base_equippet_skill BaseEquipPetSkill => bes;
    public int pid => bes.JsonProperty.Int("pid");
    public int stype => bes.JsonProperty.Int("stype");

    /// <summary>The equipment skill that this one supersedes.</summary>
    public int fsid => bes.JsonProperty.Int("fsid", EquipPetSkillPropertyData.None);

    public JsonValue? data => bes.JsonProperty.Get("data");

    public List<EquipPetSkillPropertyData> listEquipPetSkillProperty =>
        field ??= [.. (data?.Rows ?? []).Select(entry => new EquipPetSkillPropertyData(entry))];
}
