namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A hero as the guild fight's small cells show it, and the member who brought it.</summary>
public sealed class GuildFightPetVO
{
    public GuildFightPetVO(JsonValue data)
    {
        uid = data.Int("uid", uid);
        lv = data.Int("lv", lv);
        grow = data.Int("grow", grow);
        pid = data.Int("pid", pid);
        rid = data.Int("rid", rid);
        name = data.Text("name", name);
    }

    public GuildFightPetVO(int pid, int lv, int grow) => (this.pid, this.lv, this.grow) = (pid, lv, grow);

    public int uid { get; set; }
    public int lv { get; set; }
    public int grow { get; set; }
    public int pid { get; set; }
    public int rid { get; set; }
    public string name { get; set; } = "";

    /// <summary>The health left in percent; -1 shows none.</summary>
    public int hp { get; set; } = -1;
}
