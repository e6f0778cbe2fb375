namespace Tessaly.Client.Features.Artifacts;

/// <summary>An artifact that the player owns.</summary>
public sealed class User_artifact : IJsonRecord
{
    public const string PointLocked = "0", PointReady = "1", PointActive = "2";

    int? starSteps;

    public User_artifact() { }

    public User_artifact(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>Which artifact, and its place in the views, from 1.</summary>
    public int aid { get; set; }

    /// <summary>1 while its points are being activated.</summary>
    public int lv { get; set; }

    /// <summary>The state of each point; from level 2 on, of each star step of the level.</summary>
    public string[] spec { get; set; } = [];

    /// <summary>The soul fed within soul level <see cref="slv"/>.</summary>
    public int soul { get; set; }

    public int slv { get; set; }
    public int luck { get; set; }

    /// <summary>The server time at which the last upgrade has cooled down.</summary>
    public long evo_cd { get; set; }

    /// <summary>The player's VIP level at that upgrade.</summary>
    public int evo_viplv { get; set; }

    /// <summary>The artifact's level before that upgrade.</summary>
    public int evo_reqlv { get; set; }

    /// <summary>The star steps done within the level.</summary>
    public int sort { get => starSteps ??= IsUpgraded ? spec.Count(state => state == PointActive) : 0; set => starSteps = value; }

    public bool IsUpgraded => lv > 1;

    public Base_artifact BaseArtifact => field ??= Db.Require<Base_artifact>(aid);

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        spec = data.Get("spec")?.ToString().ToArray(',') ?? spec;
        starSteps = null;
    }

    public User_artifact Copy() =>
        new() { id = id, uid = uid, aid = aid, lv = lv, spec = [.. spec], soul = soul, slv = slv, luck = luck, evo_cd = evo_cd };
}
