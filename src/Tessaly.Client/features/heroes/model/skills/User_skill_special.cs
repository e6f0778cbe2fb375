namespace Tessaly.Client.Heroes;

/// <summary>The figures of a skill that has a rule of its own, at the skill's level.</summary>
public sealed class User_skill_special
{
    public User_skill_special(JsonValue jdata, Base_skill bs, int lv)
    {
        (this.bs, this.lv) = (bs, lv);
        SetData(jdata);
    }

    public Base_skill bs { get; }
    public int lv { get; }
    public int target { get; private set; }
    public List<User_skill_special_Data> ListData { get; private set; } = [];

    public void SetData(JsonValue jdata)
    {
        target = jdata.Int("target", target);
        ListData = [.. (jdata.Get("vdata")?.Rows ?? []).Select(figure => new User_skill_special_Data(figure, bs, lv))];
    }

    public float GetFloatData(int index) => ListData.ElementAtOrDefault(index)?.GetValue() ?? 0;
}
