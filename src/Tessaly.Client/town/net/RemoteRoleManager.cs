namespace Tessaly.Client.Town;

/// <summary>The way from the town's messages to the figures of the other players.</summary>
public sealed class RemoteRoleManager(RemoteRoleCreater remoteRoleCreater)
{
    public void UpdateRemoteRole(string msg) => remoteRoleCreater.RecvMoveI(msg);

    public void RemoveRemoteRole(string uid) => remoteRoleCreater.Delete(uid);

    public void RemoveRemoteAll() => remoteRoleCreater.DeleteAll();

    public void HideRemoteAll() => remoteRoleCreater.HideAll();

    public void ShowRemoteAll() => remoteRoleCreater.ShowAll();
}
