/*
 * Switches the help screen between three tab lists: choosing a tab calls SetContent on all three,
 * which squeezes two of them away and makes the chosen one reload its records. Entering lands on
 * the friends tab, after a fetch if no friends are held yet. Opening the invitations or the log
 * also tells the server to close that tab's red mark, if it is lit.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>Help with the world boss: friends to invite, invitations received, and the fights others made for the player.</summary>
public sealed class WorldBossHelp : UIViewController
{
    const int FriendsTab = 1, InvitationsTab = 2, LogTab = 3, NoInvitationsYetText = 50039;

    [Wired] WorldBossMyFriends worldBossMyFriends;
    [Wired] WorldBossInvite worldBossInvite;
    [Wired] WorldBossHelpRecord worldBossHelpRecord;

    int selectTab = FriendsTab;

    [Handler]
    public void OnBeforeEnter()
    {
        // An empty list is treated as not fetched yet, so the tab is drawn from the callback, once
        // the answer is in. A player without friends therefore asks the server at each entry.
        if (DataPort.social.Friends.Count == 0)
            DataPort.social.Get(() => OnClickTab(FriendsTab));
        else
            OnClickTab(FriendsTab);
        UpdateRedMessage();
    }

    [Handler]
    public void OnClickTab(int tab)
    {
        selectTab = tab;
        worldBossMyFriends.SetContent(tab == FriendsTab);
        worldBossInvite.SetContent(tab == InvitationsTab);
        worldBossHelpRecord.SetContent(tab == LogTab);
        var reds = DataPort.redMessage;
        if (tab == InvitationsTab)
        {
            if (!reds.firstWorldBossHasData && DataPort.worldBoss.queueNotSortInviteLog.Count == 0)
                DataPort.tip.ViewSysText(NoInvitationsYetText);
            reds.InitWorldBossHasData();
            if (Port_RedMessage.GetRedStatus(RedType.WorldBossInvite))
                SocketController.api("WorldBoss.closeReds", new() { ["type"] = 1 }, _ => { });
        }

        if (tab == LogTab && Port_RedMessage.GetRedStatus(RedType.WorldBossAccept))
            SocketController.api("WorldBoss.closeReds", new() { ["type"] = 2 }, _ => { });
    }

    [Handler]
    public void UpdateRedMessage()
    {
        foreach (var path in WorldBossController.RedPaths)
            DataPort.redMessage.UpdateMessageByName(path, null);
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.WORLDBOSSHELP);
}
