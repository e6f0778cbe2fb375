/*
 * Turns one row of the server's mail list into a mail for MailBLL's mailbox. MailBLL.GetMails_cb
 * builds the templates first and hands them to the constructor, which looks up mid among them and
 * takes text, prizes and expiry either from the template or from the row. The values are copied
 * once, so a later list of templates does not alter a mail already built. Afterwards
 * MailBLL.UpdataStatus may change status.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>A mail. One that names a template takes its text, prizes and expiry from there.</summary>
public sealed class User_mail
{
    public const int New = 0;
    public const int Claimed = 2;
    public const int Deleted = 3;

    public User_mail(JsonValue data, IReadOnlyDictionary<int, Base_mail> templates)
    {
        (id, mid, uid, status) = (data["id"].AsInt(), data.Int("mid"), data.Int("uid"), data.Int("status"));
        (sid, sname, savatar, scareer) = (data.Text("sid"), data.Text("sname"), data.Text("savatar"), data.Text("scareer"));
        // A template that is found wins outright, and a title or expirationTime in the row itself
        // is then ignored. A mid without a match takes the other branch.
        if (templates.GetValueOrDefault(mid) is { } template)
        {
            (title, content, prizes, url) = (template.title, template.content, template.prizes, template.url);
            (time, starttime, endtime) = (template.time, template.starttime, template.endtime);
            (startlv, endlv, regtime_s, regtime_e) = (template.startlv, template.endlv, template.regtime_s, template.regtime_e);
        }
        else
        {
            (title, content, prizes) = (data.Text("title"), data.Text("content"), data.Text("prizes"));
            // The remaining template fields, such as starttime and endlv, keep their defaults
            // here: 0, or empty for url.
            endtime = data.Long("expirationTime");
        }
    }

    public int id { get; set; }
    public int mid { get; set; }
    public int uid { get; set; }
    public int status { get; set; }

    /// <summary>This and the next three describe the sender.</summary>
    public string sid { get; set; } = "";

    public string sname { get; set; } = "";
    public string savatar { get; set; } = "";
    public string scareer { get; set; } = "";
    public string title { get; set; } = "";
    public string content { get; set; } = "";
    public string prizes { get; set; } = "";
    public string url { get; set; } = "";

    /// <summary>The server time at which it expires.</summary>
    public long endtime { get; set; }

    public long time { get; set; }
    public long starttime { get; set; }
    public int startlv { get; set; }
    public int endlv { get; set; }
    public long regtime_s { get; set; }
    public long regtime_e { get; set; }
}
