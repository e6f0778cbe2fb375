namespace Tessaly.Client.Features.Equipment;

/// <summary>The player's stack of one kind of gem, or one gem in a slot.</summary>
public sealed class User_gem : IJsonRecord
{
    Base_gem? baseData;

    public User_gem() { }

    public User_gem(JsonValue data) => SetData(data);

    public User_gem(int gid, int num) : this(0, gid, num) { }

    public User_gem(int uid, int gid, int num) => (this.uid, this.gid, this.num) = (uid, gid, num);

    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The kind of gem.</summary>
    public int gid { get; set; }

    public int num { get; set; }

    public Base_gem BaseGem =>
        baseData ??= DataPort.gem.FindBase(gid) ?? throw new KeyNotFoundException($"base_gem has no row {gid}.");

    public void SetData(JsonValue data)
    {
        data.Fill(this, strict: true);
        baseData = null;
    }

    public User_gem Copy() => new(uid, gid, num) { id = id };
}
