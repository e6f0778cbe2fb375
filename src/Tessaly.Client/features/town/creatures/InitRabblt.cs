namespace Tessaly.Client.Town;

/// <summary>Keeps a rabbit that starts out active under the ground until its first appearance is over.</summary>
public sealed class InitRabblt : Behaviour
{
    const float Depth = 100;

    Vector3? tempPos;

    protected override void OnFirstFrame()
    {
        tempPos = Object.Position;
        Object.AddPositionY(-Depth);
    }

    protected override void OnDeactivated()
    {
        Object.Position = tempPos ?? Object.Position;
        DestroyBehaviour();
    }
}
