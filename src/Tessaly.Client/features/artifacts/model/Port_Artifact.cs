namespace Tessaly.Client.Features.Artifacts;

/// <summary>The port of artifacts.</summary>
[Pending]
public sealed class Port_Artifact
{
    public void LoadUserArtifactWish(JsonValue value) { }

    public void LoadUserArtifactWishLog(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void LoadAddup(JsonValue value) { }

    public List<User_artifact> queueNotSort { get; } = [];

    public Property[]? GetArtifactPropertyAll(List<User_artifact> list, bool isPlayer) => null;

    public Property[]? GetUserDiskProperty(List<User_artifact> list, bool isPlayer) => null;

    public Property[]? GetUserDiskUpgradeProperty(List<User_artifact> list, bool isPlayer) => null;
}
