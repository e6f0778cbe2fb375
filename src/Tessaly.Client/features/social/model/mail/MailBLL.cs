namespace Tessaly.Client.Features.Social;

/// <summary>The player's mailbox, and the requests that change it.</summary>
public sealed class MailBLL
{
    // The mails that the watcher has seen.
    readonly HashSet<int> listCacheMailID = [];

    /// <summary>The watcher's first look has found mail.</summary>
    public event Action? OnMailCheckNew;

    /// <summary>Raised after each answered claim.</summary>
    public event Action? actionGetMailPrize;

    List<User_mail> _user_mail = [];
    Dictionary<int, Base_mail> _base_mail = [];

    public List<User_mail> user_mail => _user_mail;

    /// <summary>The templates that came with the last list.</summary>
    public Dictionary<int, Base_mail> base_mail => _base_mail;

    /// <summary>Whether there is a new mail.</summary>
    public bool Available() => user_mail.Exists(mail => mail.status == User_mail.New);

    /// <param name="isGetLine">Nothing at all happens unless it is true.</param>
    public void GetMails(Action? cb, bool isGetLine = true)
    {
        if (isGetLine)
            SocketController.api("Mail.MyMails", [], reply => GetMails_cb(reply, cb));
    }

    /// <summary>Replaces the mailbox.</summary>
    public void GetMails_cb(JsonValue j, Action? cb)
    {
        _base_mail = (j.Get("baselist")?.Rows ?? []).Select(row => new Base_mail(row)).ToDictionary(template => template.id);
        _user_mail = [.. (j.Get("list")?.Rows ?? []).Select(row => new User_mail(row, base_mail))];
        cb?.Invoke();
    }

    public void sortUserMailList() => user_mail.KeepNewest(mail => mail.id);

    public void UpdataStatus(string[] idArr, int status)
    {
        foreach (var text in idArr)
        {
            if (int.TryParse(text, out var id))
                user_mail.Find(mail => mail.id == id)?.status = status;
        }
    }

    public void GetMailPrize(string id, Action<JsonValue> cb) => Claim("Mail.GetPrize", new() { ["id"] = id }, cb);

    public void OneKeyGetMail(Action<JsonValue> cb) => Claim("Mail.OneKeyGetAll", [], cb);

    public void DelMail(string id, Action<JsonValue> cb) => SocketController.api("Mail.Delete", new() { ["id"] = id }, cb);

    public void ReadUserMail(string id, Action<JsonValue> cb) => SocketController.api("Mail.ReadMail", new() { ["id"] = id }, cb);

    /// <summary>Notes the mails of a list as seen. Only the first look after a login announces new ones.</summary>
    public void CheckForMail(JsonValue jd, bool isLoginData)
    {
        if (jd.Rows.Count(CheckForMailID) > 0 && isLoginData)
            OnMailCheckNew?.Invoke();
    }

    bool CheckForMailID(JsonValue mail) => listCacheMailID.Add(mail["id"].AsInt());

    void Claim(string command, JsonValue parameters, Action<JsonValue> cb) => SocketController.api(command, parameters, reply =>
    {
        cb(reply);
        actionGetMailPrize?.Invoke();
    });
}
