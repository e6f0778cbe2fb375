namespace Tessaly.Client.Data;

/// <summary>The text, prizes and audience that many players' system mails share.</summary>
public abstract class MailTemplate
{
    public int id { get; set; }
    public string title { get; set; } = "";
    public string content { get; set; } = "";
    public string prizes { get; set; } = "";
    public int time { get; set; }
    public int startlv { get; set; }
    public int endlv { get; set; }
    public int regtime_s { get; set; }
    public int regtime_e { get; set; }
    public int starttime { get; set; }
    public int endtime { get; set; }
    public string url { get; set; } = "";

    public int Id => id;
    public string Title => title;
    public string Content => content;
    public string Prizes => prizes;
    public int Time => time;
    public int Startlv => startlv;
    public int Endlv => endlv;
    public int Regtime_s => regtime_s;
    public int Regtime_e => regtime_e;
    public int Starttime => starttime;
    public int Endtime => endtime;

    public void Init_mail(JsonValue json)
    {
        json.FillAll(this, optional: nameof(url));
        (title, content, prizes) = (json["title"].AsString(), json["content"].AsString(), json["prizes"].AsString());
    }
}
