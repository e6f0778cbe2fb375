namespace Tessaly.Client.Town;

/// <summary>Where a character would be by now if it had gone on as it last told the other players.</summary>
public sealed class GhostRole
{
    WalkData data;

    public WalkData moveData => data;

    public void Update() => data.Update();

    public void InitData(WalkData recvData) => SetData(recvData);

    public void SetData(WalkData recvData)
    {
        (data.position, data.velocity, data.direction) = (recvData.position, recvData.velocity, recvData.direction);
        (data.ride, data.dress) = (recvData.ride, recvData.dress);
    }
}
