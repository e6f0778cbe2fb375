namespace Tessaly.Client.Town;

/// <summary>The way from the town's messages to the figures of the other players.</summary>
public sealed class RemoteRoleManager(RemoteRoleCreater remoteRoleCreater)
{
    public void UpdateRemoteRole(string msg) => remoteRoleCreater.RecvMove(msg);

    public void RemoveRemoteRole(string uid) => remoteRoleCreater.Delete(uid);

    public void RemoveRemoteAll() => remoteRoleCreater.DeleteAll();

    public void HideRemoteAll() => remoteRoleCreater.HideAll();

    public void ShowRemoteAll() => remoteRoleCreater.ShowAll();

    /// <summary>What somebody wears changes nothing in the town: only their costumes show, and those come with their moves.</summary>
    public void UpdateRemoteRoleEquie(string uid, EquieData equie) => remoteRoleCreater.RecvEquie(uid, equie);
}
