namespace Tessaly.Client.Features.Artifacts;

/// <summary>Shows the artifact that a stage has brought to light.</summary>
[Pending]
public sealed class ArtifactMovie : Behaviour
{
    public static bool JudgeArtifactMovie(bool win) => false;
}
