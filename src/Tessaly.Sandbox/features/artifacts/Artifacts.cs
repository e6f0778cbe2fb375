namespace Tessaly.Sandbox;

/// <summary>An artifact that the player owns.</summary>
[ReplyKey("user_artifact")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record Artifact : ListRecord
{
    public int Aid { get; set; }
    public int Lv { get; set; } = 1;

    /// <summary>0 locked, 1 ready or 2 active for each point; from level 2 on, for each star step of the level.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Spec { get; set; } = [.. new int[8]];

    public int Soul { get; set; }
    public int Slv { get; set; }
    public int Luck { get; set; }
    [JsonPropertyName("evo_cd")] public long EvoCd { get; set; }
    [JsonPropertyName("evo_viplv")] public int EvoViplv { get; set; }
    [JsonPropertyName("evo_reqlv")] public int EvoReqlv { get; set; }

    public int Active => Spec.Count(state => state == Artifacts.Active);
}

/// <summary>The player's level in wishing, and today's wishes.</summary>
[ReplyKey("user_artifact_wish")]
public sealed record ArtifactWisher : SoleRecord
{
    public int Lv { get; set; } = 1;
    public int Exp { get; set; }

    /// <summary>The free wishes left today for each wish of each artifact, three an artifact.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Free { get; set; } = [];

    public long Time { get; set; }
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

/// <summary>An artifact of the tables, and the stage whose first win brings it.</summary>
[Table("base_artifact")]
public sealed record ArtifactRow(int Id, string Spec, string Param);

/// <summary>
/// Starts the player's artifacts. The first is there from the start; each other comes with the first win of the stage that
/// its row names, and the fight's end shows it. A point opens once the counter that it names reaches its target.
/// </summary>
public sealed class Artifacts : Handler, IListener<StageCleared>
{
    public const int Locked = 0, Ready = 1, Active = 2;

    protected internal override void StartNewcomer()
    {
        Player.Add(new Artifact { Aid = 1 });
        Use<ArtifactWishes>().ResetFree();
    }

    // The first is into its star steps; the second has points to activate.
    protected internal override void StartVeteran()
    {
        var first = Player.All<Artifact>()[0];
        (first.Lv, first.Slv, first.Spec) = (2, 2, [2, 2, 2, 0, 0, 0, 0, 0]);
        Player.Add(new Artifact { Aid = 2, Spec = [2, 2, 2, 2, 1, 1, 1, 0] });
        var progress = Player.One<ArtifactProgress>();
        (progress.Monster, progress.Maid, progress.Ride, progress.Copy) = (12, 2, 2, 20);
        User.Soul = 150;
        Player.Grant("i_1101:150,i_1102:4,i_1104:6,i_1105:6,i_1106:6");
    }

    protected internal override void OnNewDay() => Use<ArtifactWishes>().ResetFree();

    public void On(StageCleared happening)
    {
        if (!happening.IsFirst)
        {
            return;
        }

        var brought = Tables.Find<ArtifactRow>(row => row.Param == $"{happening.Stage.CopyID}");
        if (brought is not null && Player.Find<Artifact>(artifact => artifact.Aid == brought.Id) is null)
        {
            Player.Add(new Artifact { Aid = brought.Id });
        }
    }

    public Artifact Owned(int aid) => Player.Get<Artifact>(artifact => artifact.Aid == aid);

    /// <summary>Makes ready every locked point of a level-1 artifact whose counter has reached its target.</summary>
    public void OpenPoints()
    {
        var progress = Player.One<ArtifactProgress>();
        foreach (var artifact in Player.All<Artifact>().Where(artifact => artifact.Lv == 1))
        {
            var points = Numbers.Parse(Tables.Get<ArtifactRow>(row => row.Id == artifact.Aid).Spec);
            for (var i = 0; i < points.Length && i < artifact.Spec.Count; i++)
            {
                var point = Tables.Get<PointRow>(row => row.Id == points[i]);
                var counter = point.TipType switch
                {
                    1 => progress.Monster,
                    2 => progress.Maid,
                    3 => progress.Ride,
                    _ => progress.Copy,
                };
                if (artifact.Spec[i] == Locked && counter >= point.Param)
                {
                    artifact.Spec[i] = Ready;
                }
            }
        }
    }

    /// <summary>Reads the artifacts and soul again: everything goes out, so that a client can drop steps that were refused.</summary>
    [Command("Artifact.init")]
    void Init()
    {
        Use<ArtifactSouls>().Regenerate();
        OpenPoints();
        Player.Resend<Artifact>();
    }

    [Command("Artifact.add_artifact_spec")]
    void Activate(int aid, int num)
    {
        var artifact = Owned(aid);
        Require(artifact.Lv == 1 && num >= 0 && num < artifact.Spec.Count, "That point is not there.");
        Require(artifact.Spec[num] == Ready, "That point is not ready.");
        artifact.Spec[num] = Active;
        OpenPoints();
    }

    [Table("base_artifact_spec")]
    sealed record PointRow(int Id, int TipType, int Param);
}
