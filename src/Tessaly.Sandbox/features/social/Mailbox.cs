namespace Tessaly.Sandbox;

/// <summary>Where a letter stands: read or not, its gifts taken, or thrown away.</summary>
public enum LetterState { New, Seen, Taken, Deleted }

/// <summary>What a letter says and brings, and until when it may be read.</summary>
[Cap(Limits.NewestDeeds)]
public abstract record Written : ListRecord
{
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public string Prizes { get; set; } = "";
    public long Expires { get; set; }

    /// <summary>A web page that the letter points to; empty for none.</summary>
    public string Url { get; set; } = "";
}

/// <summary>A letter in a player's mailbox. One that names a circular is worded by it, and carries its gifts.</summary>
public sealed record Letter : Written
{
    /// <summary>The circular, or 0 for a letter with words of its own.</summary>
    public int Circular { get; set; }

    public string Sender { get; set; } = "";
    public LetterState Status { get; set; }
}

/// <summary>A letter that the zone sends to everybody, worded once. It is kept among the shared records.</summary>
public sealed record Circular : Written
{
    public long Sent { get; set; }
}

/// <summary>
/// The players' mail: a welcome for newcomers, the zone's circular for all, and a few letters for veterans. What the servers
/// write is kept in English and read in the language of the reader's game, so that a letter reads alike on every device and
/// after a change of language.
/// </summary>
public sealed class Mailbox : Handler
{
    const int Month = 30 * 86400;
    const string Council = "The Town Council";

    protected internal override void StartNewcomer()
    {
        Post(new Letter { Circular = FairCircular().Id });
        Post(new Letter
        {
            Sender = Council,
            Title = "Welcome home",
            Content = "The lanterns are lit and your room at the inn is ready. Here is something for the road.",
            Prizes = "gold:1000,action:20",
        });
    }

    protected internal override void StartVeteran()
    {
        foreach (var welcome in Player.All<Letter>().Where(letter => letter.Circular == 0))
            welcome.Status = LetterState.Taken;

        Post(new Letter
        {
            Sender = Council,
            Title = "Bridge fixed",
            Content = "The east bridge was closed for repairs this morning. Please accept our thanks for your patience.",
            Prizes = "spar:50",
            Status = LetterState.Taken,
        });
        Post(new Letter
        {
            Sender = "Marigold",
            Title = "Pies on me",
            Content = "Thank you for the help on the fourth floor! Next time the pies are on me.",
        });
        Post(new Letter
        {
            Sender = "Juniper",
            Title = "More turnips",
            Content = "Somebody keeps leaving turnips at my door. If it is you: thank you, and here is a little something back.",
            Prizes = "gold:3000,i_1043:1",
        });
    }

    /// <summary>The mailbox comes with the login, and its button is lit while a letter is unread.</summary>
    protected internal override void OnLogin()
    {
        var (baselist, list) = Contents();
        Reply["mailInfo"] = new { baselist, list };
        User.SetRed(RedFlag.Mail, Player.All<Letter>().Any(letter => letter.Status == LetterState.New && letter.Expires > Now));
    }

    [Command("Mail.MyMails")]
    void MyMails()
    {
        var (baselist, list) = Contents();
        (Reply["baselist"], Reply["list"]) = (baselist, list);
        Lit();
    }

    /// <summary>Takes one letter's gifts.</summary>
    [Command("Mail.GetPrize")]
    void GetPrize(int id)
    {
        var letter = Player.Get<Letter>(id);
        Require(letter.Status is LetterState.New or LetterState.Seen && letter.Expires > Now, "That letter has nothing left to take.");
        var prizes = PrizesOf(letter);
        Require(prizes != "", "That letter brings nothing.");
        Player.Grant(prizes);
        letter.Status = LetterState.Taken;
        Reply["reason"] = 1;
        Reply["awards"] = new { ok = 1 };
        Reply["addWards"] = prizes;
        Lit();
    }

    /// <summary>Takes the gifts of every new letter.</summary>
    [Command("Mail.OneKeyGetAll")]
    void OneKeyGetAll()
    {
        var taken = Player.All<Letter>().Where(letter => letter.Status == LetterState.New && letter.Expires > Now && PrizesOf(letter) != "")
            .ToList();
        foreach (var letter in taken)
        {
            Player.Grant(PrizesOf(letter));
            letter.Status = LetterState.Taken;
        }

        Reply["addWards"] = string.Join(',', taken.Select(PrizesOf));
        Reply["ids"] = string.Join(',', taken.Select(letter => letter.Id)) + ",";
        Lit();
    }

    /// <summary>Throws a letter away: one whose gifts are taken, or one that brought none.</summary>
    [Command("Mail.Delete")]
    void Delete(int id)
    {
        var letter = Player.Get<Letter>(id);
        Require(letter.Status == LetterState.Taken || PrizesOf(letter) == "", "Take the gifts of that letter first.");
        letter.Status = LetterState.Deleted;
        Reply["reason"] = 1;
        Lit();
    }

    /// <summary>Only checks that the letter is there: reading changes nothing that the screens show.</summary>
    [Command("Mail.ReadMail")]
    void ReadMail(int id) => Player.Get<Letter>(id);

    string PrizesOf(Letter letter) =>
        letter.Circular == 0 ? letter.Prizes : World.Shared.Find<Circular>(circular => circular.Id == letter.Circular)?.Prizes ?? "";

    /// <summary>
    /// Once the mailbox has been looked into, the mail button stays lit only while a letter's gifts wait: a letter without
    /// gifts has nothing left to do but be thrown away, and the screens have no other way to mark it read.
    /// </summary>
    void Lit() => User.SetRed(RedFlag.Mail, Player.All<Letter>()
        .Any(letter => letter.Status == LetterState.New && letter.Expires > Now && PrizesOf(letter) != ""));

    /// <summary>The letters that are still there, with the circulars that word them.</summary>
    (object[] baselist, object[] list) Contents()
    {
        var letters = Player.All<Letter>().Where(letter => letter.Status != LetterState.Deleted && letter.Expires > Now).ToList();
        var circulars = World.Shared.All<Circular>().Where(circular => letters.Exists(letter => letter.Circular == circular.Id));
        return ([.. circulars.Select(Worded)], [.. letters.Select(Listed)]);
    }

    void Post(Letter letter)
    {
        letter.Expires = letter.Circular == 0 ? Now + Month : World.Shared.Get<Circular>(letter.Circular).Expires;
        Player.Add(letter);
    }

    /// <summary>The spring fair's circular, written by the first player who comes.</summary>
    Circular FairCircular() => World.Shared.Find<Circular>(_ => true) ?? World.Shared.Add(new Circular
    {
        Title = "Spring fair",
        Content = "Stalls line the market square until the end of the month. Bring your appetite, and this purse.\n"
            + "The programme: <link=https://example.org/tessaly/fair><color=#2d6fd1>https://example.org/tessaly/fair</color></link>",
        Url = "https://example.org/tessaly/fair",
        Prizes = "gold:2000",
        Sent = Now,
        Expires = Now + Month,
    });

    object Listed(Letter letter) => new
    {
        id = letter.Id,
        mid = letter.Circular,
        sid = "0",
        sname = Say(letter.Circular == 0 ? letter.Sender : Council),
        savatar = "",
        scareer = "",
        uid = letter.Uid,
        title = Say(letter.Title),
        content = Say(letter.Content),
        prizes = letter.Prizes,
        expirationTime = letter.Expires,
        status = (int)letter.Status,
    };

    object Worded(Circular circular) => new
    {
        id = circular.Id,
        title = Say(circular.Title),
        content = Say(circular.Content),
        prizes = circular.Prizes,
        time = circular.Sent,
        startlv = 0,
        endlv = 0,
        regtime_s = 0,
        regtime_e = 0,
        starttime = circular.Sent,
        endtime = circular.Expires,
        url = circular.Url,
    };
}
