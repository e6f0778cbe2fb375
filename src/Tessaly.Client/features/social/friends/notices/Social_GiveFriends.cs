/*
 * Builds one row for each gift that has not lapsed and takes rows away as gifts are claimed or
 * lapse. The display method fetches the gifts if no rows stand yet and otherwise rebuilds from
 * those the port holds. Single rows and the button for all both end in oneKeyGetActionGift_cb,
 * which keeps vesselLs and the port's Action_Notice in step.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The stamina that friends have given, alone: claim it gift by gift or all at once, before each lapses.</summary>
public sealed class Social_GiveFriends : Behaviour
{
    const string ClaimsLeftText = "Social/ClaimsLeft";

    readonly List<Social_GiveFriends_Item> vesselLs = [];

    [Wired] SceneObject cellTemplate;
    [Wired] SceneObject vessel;
    [Wired] Text txt_pageInfo;
    [Wired] Text txt_action_notice_amount;

    public IReadOnlyList<Social_GiveFriends_Item> Rows => vesselLs;

    static long Now => Singleton.Instance.curServerTime;

    public void display()
    {
        Object.SetActive(true);
        if (vesselLs.Count == 0)
            DataPort.social.GetActionNotice(ls);
        else
            ls();
    }

    public void ls()
    {
        txt_action_notice_amount.Value = "";
        txt_action_notice_amount.Object.Parent?.SetActive(false);
        // The old rows are destroyed while the list still names them; clearing first would leave
        // them on screen.
        vesselLs.ForEach(row => row.Object.DestroyNow());
        vesselLs.Clear();
        // A gift whose passtime equals the current time is already left out.
        foreach (var gift in DataPort.social.Action_Notice.Where(gift => gift.passtime > Now))
        {
            var row = cellTemplate.Copy(vessel).Require<Social_GiveFriends_Item>();
            row.Object.SetActive(true);
            row.setContent(gift, oneKeyGetActionGift_cb);
            vesselLs.Add(row);
        }

        setPageInfo();
    }

    public void setPageInfo() => txt_pageInfo.Value = Language.Get(ClaimsLeftText) + Func.Obj2StringNumber(DataPort.social.uSocial.accept_action);

    [Handler]
    public void oneKeyGetActionGift()
    {
        var gifts = DataPort.social.Action_Notice;
        // Sends the ids of all gifts held, including those that got no row for having lapsed.
        if (gifts.Count > 0)
            DataPort.social.GetAction(string.Join(',', gifts.Select(gift => gift.id)), oneKeyGetActionGift_cb);
    }

    /// <summary>Takes the rows of the gifts named away, and their gifts from the port.</summary>
    public void oneKeyGetActionGift_cb(string ids)
    {
        foreach (var id in ids.ToArray())
        {
            // The copy is needed because the loop removes from vesselLs, which would break a
            // running enumeration.
            foreach (var row in vesselLs.Where(row => $"{row.NoticeInfo?.id}" == id).ToList())
            {
                // A row that claimed its own gift has removed it already; Remove then finds
                // nothing and changes nothing.
                if (row.NoticeInfo is { } gift)
                    DataPort.social.Action_Notice.Remove(gift);
                row.Object.DestroyNow();
                vesselLs.Remove(row);
            }
        }

        setPageInfo();
    }

    public void alpha(float val)
    {
        if (val == 0 && Object.Get<WidgetGroup>() is not null)
            Object.SetActive(false);
    }

    [Handler]
    public void Close() => alpha(0);
}
