namespace Tessaly.Sandbox;

/// <summary>An artifact that the player owns.</summary>
[ReplyKey("user_artifact")]
public sealed record Artifact : ListRecord
{
    public int Aid { get; set; }
    public int Lv { get; set; } = 1;

    /// <summary>0 locked, 1 ready or 2 active for each point; from level 2 on, for each star step of the level.</summary>
    [CommaText] public List<int> Spec { get; set; } = [.. new int[8]];

    public int Soul { get; set; }
    public int Slv { get; set; }
    public int Luck { get; set; }
    [JsonPropertyName("evo_cd")] public int EvoCd { get; set; }
    [JsonPropertyName("evo_viplv")] public int EvoViplv { get; set; }
    [JsonPropertyName("evo_reqlv")] public int EvoReqlv { get; set; }
}

/// <summary>The player's level in wishing, and today's wishes.</summary>
[ReplyKey("user_artifact_wish")]
public sealed record ArtifactWisher : SoleRecord
{
    public int Lv { get; set; } = 1;
    public int Exp { get; set; }
    [CommaText] public List<int> Free { get; set; } = [0, 0, 0];
    public int Time { get; set; }
    public int Wish { get; set; }
    public int Free2 { get; set; }
}

/// <summary>The running totals that open the points of artifacts.</summary>
[ReplyKey("user_mission_addup")]
public sealed record ArtifactProgress : SoleRecord
{
    public int Monster { get; set; }
    public int Maid { get; set; }
    public int Ride { get; set; }
    public int Copy { get; set; }
}

/// <summary>Starts the player's artifacts.</summary>
public sealed class Artifacts : Handler
{
    protected internal override void StartNewcomer() => Player.Add(new Artifact { Aid = 1 });

    // The first is into its star steps; the second has points to activate.
    protected internal override void StartVeteran()
    {
        var first = Player.All<Artifact>()[0];
        (first.Lv, first.Slv, first.Spec) = (2, 2, [2, 2, 2, 0, 0, 0, 0, 0]);
        Player.Add(new Artifact { Aid = 2, Spec = [2, 2, 2, 2, 1, 1, 1, 0] });
        var progress = Player.One<ArtifactProgress>();
        (progress.Monster, progress.Maid, progress.Ride, progress.Copy) = (12, 2, 2, 20);
        User.Soul = 150;
    }

    protected internal override void OnNewDay()
    {
        var wisher = Player.One<ArtifactWisher>();
        (wisher.Wish, wisher.Free2, wisher.Free) = (0, 0, wisher.Free.ConvertAll(_ => 0));
    }
}
