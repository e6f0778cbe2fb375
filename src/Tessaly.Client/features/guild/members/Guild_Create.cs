/*
 * Runs the dialog that founds a guild. Show copies the template, and the first frame loads the
 * word filter, shows the price, draws a starting emblem and begins listening for the emblem chosen
 * in the grid. OnClickCreate checks width, forbidden words and funds in that order, each failure
 * ending the attempt with its own response, before asking the server. On success the dialog and
 * the guild list give way to the hub.
 */
using Tessaly.Client.Features.Gacha;

namespace Tessaly.Client.Features.Guild;

/// <summary>Founds a guild: a name of the right width without forbidden words, an emblem, and the price.</summary>
public sealed class Guild_Create : Behaviour
{
    const string Template = "GuildCreate";
    const int BadLengthText = 23102, ForbiddenText = 23103, FoundedText = 23104;

    [Wired] InputField txtName;
    [Wired] Text txt_money;
    [Wired] SceneObject GuildIconCont;
    [Wired] SceneObject GuildIconRes;

    /// <summary>
    /// The emblem's id, sent as iconid and handed to the choice grid as its current selection.
    /// </summary>
    int selectIndex;
    List<Base_name_filter>? filters;
    Guild_IconCell? img_icon;

    public static Guild_Create? instance { get => field.Alive(); private set; }

    public static void Show(SceneObject? parent) => GuildDialogs.Make(Template, parent, _ => { });

    /// <summary>Whether a name's width suits the edition: ASCII letters count one, others two.</summary>
    public static bool IsNameWidthGood(string name)
    {
        // Both bounds are included: "abc" has width 3 and passes only in the English edition,
        // while "abcd" passes in both.
        var width = Func.GetLength(name);
        return VersionInit.Profile.languageType == VersionEnum.LanguageType.en ? width is >= 3 and <= 20 : width is >= 4 and <= 12;
    }

    /// <summary>Takes the emblem that the choice grid hands back.</summary>
    public void updataICON(int iconId)
    {
        // Called through onChangedIcon; the id is kept even before the emblem's cell exists.
        selectIndex = iconId;
        img_icon?.setData(iconId);
    }

    [Handler]
    public void OnClickChangeIco() => MainController.OpenUI("GuildChangeIcon", MainController.ContainerTop, selectIndex);

    [Handler]
    public void OnClickCreate()
    {
        var name = txtName.Value;
        if (!IsNameWidthGood(name))
        {
            DataPort.tip.ViewSysText(BadLengthText);
            return;
        }

        if (NameWords.HasAny(name, (filters ?? []).Select(word => word.fname)))
        {
            DataPort.tip.ViewSysText(ForbiddenText);
            return;
        }

        if (!DataPort.BaseInit.Ample(DataPort.BaseInit.guildCreate))
        {
            DrawCycle.OfferRecharge();
            return;
        }

        SocketController.api("Guild.createGuild", new() { ["name"] = name, ["iconid"] = selectIndex }, reply =>
        {
            // Both rows must be in the reply; without them the dialog stays open with the name
            // still typed in.
            if (!reply.Has("user_guild_member") || !reply.Has("user_guild"))
                return;

            DataPort.tip.ViewSysText(FoundedText);
            // The player may close the dialog before the reply comes, so only a live one is
            // destroyed, while the steps after it run either way.
            this.Alive()?.Object.Destroy();
            if (Guild_List.instance is not null)
                MainController.CloseUI("GuildList");

            MainController.OpenUI("GuildMain");
        });
    }

    [Handler]
    public void OnClickClose() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        DataPort.guild.onChangedIcon += updataICON;
        instance = this;
        Draw();
    }

    protected override void OnRemoved()
    {
        DataPort.guild.onChangedIcon -= updataICON;
        if (instance == this)
            instance = null;
    }

    void Draw()
    {
        filters ??= Db.All<Base_name_filter>();
        var firstIcons = Db.All<Base_guildIcon>("lv=1");
        // The price is the second part between colons: "3: 500" loses its space and shows "500",
        // and a text without a second part shows nothing.
        txt_money.Value = DataPort.BaseInit.guildCreate.Replace(" ", "").ToArray(':').ElementAtOrDefault(1) ?? "";
        img_icon ??= GuildIconRes.Copy(GuildIconCont).Require<Guild_IconCell>();
        img_icon.Object.SetActive(true);
        // The number drawn is used directly as an emblem id, so this relies on the level 1 emblems
        // having ids from 1 up. Eight rows give the bounds 1 and 9; no rows still give 1 and 2.
        selectIndex = Dice.Range(1, Math.Max(firstIcons.Count, 1) + 1);
        img_icon.setData(selectIndex);
    }
}
