namespace Tessaly.Client.Login;

/// <summary>How a renaming ended, by the server's numbers.</summary>
public enum RenameResult { Done = -1, BadLength, Forbidden, Refused, NoAnswer, NoCard }

/// <summary>What the renaming dialogs share: random names, the tests of a name, and the request.</summary>
public abstract class NameDialog : Behaviour
{
    const string NoEntry = "none";
    const int MostDraws = 100;

    [Wired] SceneObject rankBtn;

    /// <summary>The field that the player is typing into.</summary>
    protected abstract InputField Field { get; }

    /// <summary>The first naming, which is free.</summary>
    protected bool isInit { get; set; } = true;

    // First parts, and second parts for the warrior and for any other role.
    List<string> name1 => field ??= Parts(row => row.name1);
    List<string> name2 => field ??= Parts(row => row.name2);
    List<string> name3 => field ??= Parts(row => row.name3);

    int nameCount1 => name1.Count;

    List<Base_name_filter> Filters => field ??= Db.All<Base_name_filter>();

    [Handler] public void onClickRank() => setRankName(Field);

    [Handler]
    public void onClickSure()
    {
        if (checkItem() && checkFilters(Field))
            SocketController.api("Main.ResetName", new() { ["isInit"] = isInit ? 1 : 0, ["rename"] = Field.Value }, CBHandler);
    }

    /// <summary>The key of a failure's text; none for a code that this client does not know.</summary>
    protected abstract int? TextOf(RenameResult failure);

    protected abstract void OnRenamed();

    protected virtual bool checkItem() => true;

    protected void Tell(RenameResult failure) => DataPort.tip.ViewSys(TextOf(failure) is { } key ? Language.Get(key) : "");

    /// <summary>Without a first part there is no name to draw, whatever the edition wants.</summary>
    protected void OfferRandomNames() =>
        rankBtn.SetActive(VersionInit.Profile.randomNameType is not VersionEnum.RandomNameType.Off && nameCount1 > 0);

    /// <summary>Tables that give no allowed name leave the field as it is.</summary>
    protected void setRankName(InputField field) => field.Value = Enumerable.Range(0, MostDraws)
        .Select(_ => GetRankName())
        .FirstOrDefault(name => name != "" && !IsTextHasSensitiveKeyWord(name), field.Value);

    protected void OfferCard()
    {
        if (DataPort.item.FindBase(ResetName.CardItem) is { } card && Db.First<Base_shop>($"award='i_{card.id}'") is { } goods)
        {
            DataPort.tip.ViewBuy(new TipBuyVo
            {
                name = card.name,
                content = card.info,
                originData = card,
                baseId = goods.id,
                price = goods.price,
            });
        }

        Tell(RenameResult.NoCard);
    }

    string GetRankName() => Draw(name1) + Draw(DataPort.user.data.roleId == BaseIDSet.MAIN_ROLE[0] ? name2 : name3);

    static string Draw(List<string> parts) => parts.Count > 0 ? Dice.Pick(parts) : "";

    static List<string> Parts(Func<Base_name, string> column) => [.. Db.All<Base_name>().Select(column).Where(part => part != NoEntry)];

    bool IsTextHasSensitiveKeyWord(string text) => NameWords.HasAny(text, Filters.Select(row => row.fname));

    bool checkFilters(InputField field)
    {
        var (shortest, longest) = VersionInit.Profile.languageType is VersionEnum.LanguageType.en ? (3, 20) : (4, 12);
        var length = Func.GetLength(field.Value);
        var fits = length >= shortest && length <= longest;
        if (!fits)
            Tell(RenameResult.BadLength);

        var isForbidden = IsTextHasSensitiveKeyWord(field.Value);
        if (isForbidden)
            Tell(RenameResult.Forbidden);

        return fits && !isForbidden;
    }

    void CBHandler(JsonValue reply)
    {
        var result = (RenameResult?)reply.Get("ResetNameErr")?.ToInt()
            ?? (reply.Has("rename") ? RenameResult.Done : RenameResult.NoAnswer);
        if (result is RenameResult.Done)
            OnRenamed();
        else if (result is RenameResult.NoCard)
            OfferCard();
        else
            Tell(result);
    }
}
