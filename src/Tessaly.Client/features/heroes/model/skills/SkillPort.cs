namespace Tessaly.Client.Heroes;

/// <summary>A flat list of skill records, for a reply that sends skills apart from their heroes.</summary>
public sealed class SkillPort
{
    readonly List<User_skill> queueNotSort = [];

    public event Action<User_skill>? onValueChanged;

    public void Load(JsonValue json)
    {
        foreach (var row in json.Rows)
            AddUserSkill(row);
    }

    public void AddUserSkill(JsonValue json) =>
        queueNotSort.Merge(json, skill => skill.skillid, "skillid").ForEach(skill => onValueChanged?.Invoke(skill));

    public List<User_skill> GetEquipSkills() => queueNotSort.FindAll(skill => skill.equip == 1);

    public List<User_skill> GetAllUserSkills() => queueNotSort;
}
