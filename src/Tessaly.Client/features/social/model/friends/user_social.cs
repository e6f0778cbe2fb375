namespace Tessaly.Client.Features.Social;

/// <summary>The player's friends and daily allowances. Replies may carry only the part that changed.</summary>
public sealed class user_social : PlainRecord
{
    /// <summary>The friends' ids, separated by commas.</summary>
    public string fids { get; set; } = "";

    /// <summary>The friends who have been given stamina today.</summary>
    public string sendids { get; set; } = "";

    /// <summary>The stamina gifts that may still be given.</summary>
    public int send_action { get; set; }

    /// <summary>The stamina gifts that may still be accepted.</summary>
    public int accept_action { get; set; }

    public int waterNum { get; set; }
    public int firstVisitNum { get; set; }

    /// <summary>The free flowers that may still be sent.</summary>
    public int send_flower { get; set; }

    /// <summary>The players who have had one.</summary>
    public string sendflowerfids { get; set; } = "";

    public int flowerNum { get; set; }
    public int flowerNum9 { get; set; }

    /// <summary>The place in the weekly flower ranking; 0 for none.</summary>
    public int rankid { get; set; }

    /// <summary>The award for that place has been taken.</summary>
    public bool isGet { get; set; }

    // The server's limits, filled under the keys that it sends them with.
    int send_action_max, accept_action_max, default_number_friends;

    public int SEND_ACTION_MAX { get => send_action_max; private set => send_action_max = value; }
    public int ACCEPT_ACTION_MAX { get => accept_action_max; private set => accept_action_max = value; }
    public int DEFAULT_NUMBEROF_FRIENDS { get => default_number_friends; private set => default_number_friends = value; }

    public bool IsFriend(int uid) => Lists(fids, uid);

    public bool HasGivenStaminaTo(int uid) => Lists(sendids, uid);

    public bool HasSentFreeFlowerTo(int uid) => Lists(sendflowerfids, uid);

    static bool Lists(string ids, int uid) => ids.ToArray().Contains($"{uid}");
}
