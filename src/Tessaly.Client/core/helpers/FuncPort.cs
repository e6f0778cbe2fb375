namespace Tessaly.Client.Core;

/// <summary>Icons by kind, the daily refresh windows and the names of preferences.</summary>
public sealed class FuncPort
{
    const int SecondIconSet = 5;
    const string GuildIcons = "icon/guild";

    List<Base_balance>? listBaseBalance;

    public List<Base_balance> ListBaseBalance => listBaseBalance ??= Db.All<Base_balance>();

    /// <summary>Whether the server's time of day lies in the named window, which is written "hour.minute,minutes".</summary>
    public bool CheckRefreshTime(string key)
    {
        if (ListBaseBalance.Find(row => row.key == key) is not { } window)
            return false;

        var numbers = window.T.Replace('.', ',').ToInts();
        var sinceStart = Func.GetTime(Singleton.Instance.curServerTime).TimeOfDay - new TimeSpan(numbers[0], numbers[1], 0);
        return sinceStart >= TimeSpan.Zero && sinceStart.TotalMinutes < numbers[2];
    }

    public Sprite? CareerIcon(int career, int quality) => Icon("icon", $"{career}{quality}");

    public Sprite? Career2Icon(int career, int quality) => CareerIcon(career + SecondIconSet, quality);

    public Sprite? CareerTexIcon(int career, int quality) => Icon("icon_career_tex", $"{career}{quality}");

    public Sprite? Career2TexIcon(int career, int quality) => CareerTexIcon(career + SecondIconSet, quality);

    public Sprite? ItemIcon(string name) => Icon("icon/item", name);

    public Sprite? MoneyIcon(string name) => Icon("icon/money", name == "cristal" ? "spinel" : name);

    public Sprite? IconHeadMaid(string name) => Icon("icon/maid", name);

    public Sprite? SkillIcon(string name) => Icon("icon", name);

    /// <summary>Shows a guild's emblem, loading the emblems first when need be.</summary>
    public void IconGuild(Image img, string name)
    {
        if (Icon(GuildIcons, name) is { } emblem)
            img.Sprite = emblem;
        else
            AppLoad.LoadAsset(GuildIcons, "guild", () => img.Sprite = Icon(GuildIcons, name) ?? img.Sprite);
    }

    /// <summary>The icon of one award entry, such as "i_1001:5" or "gold:100".</summary>
    public Sprite? AwardIcon(string award)
    {
        var pieces = award.Split(':')[0].Split('_');
        var folder = pieces[0] switch
        {
            "gold" or "spar" or "silver" or "action" or "exp" or "heart" => "money",
            "equip" or "e" or "ue" => "equip",
            "item" or "i" => "item",
            "p" or "pp" or "pf" or "smallPet" => "head",
            "skill" => "skill",
            _ => "",
        };
        return Icon("icon/" + folder, pieces[pieces.Length > 1 ? 1 : 0]);
    }

    /// <param name="uid">Makes the key the logged-in player's own.</param>
    public string GetPrefsKey(GamePrefs p, bool uid = false) =>
        uid && DataPort.user.IsLoaded ? $"{DataPort.user.data.uid}_{p}" : $"{p}";

    static Sprite? Icon(string bundle, string name) => LoadManager.GetBundleAsset<Sprite>(bundle, name);
}
