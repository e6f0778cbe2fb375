namespace Tessaly.Client.Town;

/// <summary>The camera of the towns, which swings round the street as the character walks along it.</summary>
public sealed class CameraFollowA : CameraFollow
{
    protected override void Follow(Vector3 feet) => Style_LRRL3(feet);
}
