namespace Tessaly.Client.Features.Tower;

/// <summary>A tab of the world boss's help: hidden, it is squeezed away; shown, it lists its records.</summary>
public abstract class WorldBossTab<T> : DataListController<T>
{
    [Wired] protected Text? txtNoLog;

    public void SetContent(bool isShow)
    {
        Object.SetLocalScaleX(isShow ? 1 : 0);
        if (!isShow)
            return;

        dataList = Records();
        ShowNoLog(dataList.Count == 0);
        ReloadToTop();
    }

    protected abstract List<T> Records();

    /// <summary>The note says that the list is empty, with its picture.</summary>
    protected void ShowNoLog(bool isShown) => (txtNoLog?.Object.Parent ?? txtNoLog?.Object)?.SetActive(isShown);

    protected override void OnCreate()
    {
        base.OnCreate();
        prefabCell.SetActive(false);
    }

    /// <summary>Empties a list on the server, and then here.</summary>
    protected void Clear(string command, Action emptied)
    {
        if (dataList.Count == 0)
            return;

        SocketController.api(command, [], _ =>
        {
            emptied();
            dataList = Records();
            ShowNoLog(true);
            Reload();
        });
    }
}

/// <summary>The friends to invite, one at a time, the whole guild, or all of them.</summary>
public sealed class WorldBossMyFriends : WorldBossTab<SocialFriendInfo>
{
    const int NoInvitesText = 50028, InvitedText = 50029, NoGuildText = 50030, NoGuildInvitesText = 50031, GuildInvitedText = 50032;
    const int NoAllInvitesText = 50033, AllInvitedText = 50034;

    public void InvitePlayer(string uid)
    {
        if (DataPort.worldBoss.InvitationsLeft < 1)
        {
            DataPort.tip.ViewSysText(NoInvitesText);
            return;
        }

        SocketController.api("WorldBoss.invite", new() { ["fid"] = uid }, _ => DataPort.tip.ViewSysText(InvitedText));
    }

    [Handler]
    public void OnClickGuildInvite()
    {
        if (DataPort.user.data.gid == 0)
            DataPort.tip.ViewSysText(NoGuildText);
        else if (DataPort.worldBoss.InvitationsLeft <= 0)
            DataPort.tip.ViewSysText(NoGuildInvitesText);
        else
            SocketController.api("WorldBoss.invite_once", new() { ["type"] = 0 }, _ => DataPort.tip.ViewSysText(GuildInvitedText));
    }

    [Handler]
    public void OnClickInviteAll()
    {
        if (DataPort.worldBoss.InvitationsLeft < 1)
            DataPort.tip.ViewSysText(NoAllInvitesText);
        else
            SocketController.api("WorldBoss.invite_once", new() { ["type"] = 1 }, _ => DataPort.tip.ViewSysText(AllInvitedText));
    }

    protected override List<SocialFriendInfo> Records() => DataPort.social.GetMyFriendSort(DataPort.social.Friends);

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var line = cell.Require<WorldBossMyFriendsCell>();
        line.callBackInvite = InvitePlayer;
        line.SetContent(dataList[i]);
    }
}

/// <summary>The invitations received, from which the player goes to fight another owner's boss.</summary>
public sealed class WorldBossInvite : WorldBossTab<User_worldboss_invite>
{
    [Handler]
    public void OnClickClear() => Clear("WorldBoss.clear_invite", () => DataPort.worldBoss.queueNotSortInviteLog = []);

    /// <summary>After an invitation that had lapsed was taken away.</summary>
    public void Callback()
    {
        dataList = Records();
        ShowNoLog(dataList.Count == 0);
        Reload();
    }

    protected override List<User_worldboss_invite> Records() => DataPort.worldBoss.queueNotSortInviteLog;

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<WorldBossInviteCell>().SetContent(dataList[i], Callback);
}

/// <summary>The fights that others made for the player.</summary>
public sealed class WorldBossHelpRecord : WorldBossTab<User_worldboss>
{
    [Handler]
    public void OnClickClear() => Clear("WorldBoss.clear_worldboss", () => DataPort.worldBoss.queueNotSortLog = []);

    protected override List<User_worldboss> Records() => DataPort.worldBoss.queueNotSortLog;

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<WorldBossHelpRecordCell>().SetContent(dataList[i]);
}
