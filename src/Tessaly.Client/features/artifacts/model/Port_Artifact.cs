namespace Tessaly.Client.Features.Artifacts;

/// <summary>The port of artifacts.</summary>
[Pending]
public sealed class Port_Artifact
{
    public void LoadUserArtifactWish(JsonValue value) { }

    public void LoadUserArtifactWishLog(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void LoadAddup(JsonValue value) { }
}
