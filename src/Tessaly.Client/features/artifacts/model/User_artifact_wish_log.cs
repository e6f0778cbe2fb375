namespace Tessaly.Client.Features.Artifacts;

/// <summary>A wish that is running, or waits to be collected.</summary>
public sealed class User_artifact_wish_log : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The kind of wish, not the artifact.</summary>
    public int aid { get; set; }

    /// <summary>In server time; below 1 while it is not running.</summary>
    public long endTime { get; set; }

    public int isGet { get; set; }
    public int vip { get; set; }

    public Base_artifact_wish BaseData => DataPort.artifact.ListBaseArtifactWish.First(row => row.id == aid);

    /// <summary>A log without its kind of wish could be found by no artifact, and would break the red dots.</summary>
    public void SetData(JsonValue data) => data.Requiring(nameof(aid)).Fill(this, strict: true);
}
