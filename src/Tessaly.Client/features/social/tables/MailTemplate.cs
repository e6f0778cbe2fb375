/*
 * Holds the fields that Base_mail and Base_Mail share, and reads them from JSON in Init_mail.
 * Base_mail calls it from its constructor, whereas a Base_Mail keeps its defaults until a caller
 * does so. The capitalised properties only forward to the lower-case ones, so they follow a later
 * change.
 */
namespace Tessaly.Client.Data;

/// <summary>The text, prizes and audience that many players' system mails share.</summary>
public abstract class MailTemplate
{
    public int id { get; set; }
    public string title { get; set; } = "";
    public string content { get; set; } = "";
    public string prizes { get; set; } = "";
    public long time { get; set; }
    public int startlv { get; set; }
    public int endlv { get; set; }
    public long regtime_s { get; set; }
    public long regtime_e { get; set; }
    public long starttime { get; set; }
    public long endtime { get; set; }
    public string url { get; set; } = "";

    public int Id => id;
    public string Title => title;
    public string Content => content;
    public string Prizes => prizes;
    public long Time => time;
    public int Startlv => startlv;
    public int Endlv => endlv;
    public long Regtime_s => regtime_s;
    public long Regtime_e => regtime_e;
    public long Starttime => starttime;
    public long Endtime => endtime;

    public void Init_mail(JsonValue json)
    {
        // Only url is passed as optional. The next line has to follow this one, as it overwrites
        // three of the filled fields with their AsString reading.
        json.FillAll(this, optional: nameof(url));
        (title, content, prizes) = (json["title"].AsString(), json["content"].AsString(), json["prizes"].AsString());
    }
}
