using Tessaly.Client.City;

namespace Tessaly.Journeys;

/// <summary>Which language a game speaks: the edition's own at a first start, then the one that its player picks.</summary>
public sealed class LanguageJourneys
{
    const int Bramble = 2001;

    [Journey]
    public void The_second_edition_starts_in_traditional_chinese()
    {
        using var game = Game.Start(new GameOptions { Edition = GameOptions.SecondEdition }).WaitForView("Account.Init").Wait(1);

        Assert.Equal((VersionEnum.LanguageType.zh_TW, "zh-TW"), (VersionInit.Profile.languageType, Terms.Language));
        Assert.Equal("訪客登入", game.TextOf("btnVisitor"));
        Assert.Empty(game.TextFaults("Account.Init"));
    }

    /// <summary>
    /// A first start on a desktop whose locale names a Chinese region speaks its script from the cover on, where the edition
    /// offers it; the language can be changed only in the options of the town.
    /// </summary>
    [Journey]
    [InlineData(null, "CN", "zh-CN", "游客登录")]
    [InlineData(null, "TW", "zh-TW", "訪客登入")]
    [InlineData(GameOptions.SecondEdition, "CN", "zh-CN", "游客登录")]
    public void A_first_start_speaks_the_script_of_a_chinese_desktop(string? edition, string region, string code, string visitor)
    {
        using var game = Game.Start(new GameOptions { Edition = edition, Region = region }).WaitForView("Account.Init").Wait(1);
        game.Picture($"language-first-start-{region}-{edition ?? "first"}");
        Assert.Equal((code, visitor), (Terms.Language, game.TextOf("btnVisitor")));
        Assert.Empty(game.TextFaults("Account.Init"));

        // The newcomer's story, which comes before the town and its options, is told in that script too.
        game.Tap("btnVisitor").EnterZone().WaitFor("Tale", seconds: 40).Wait(2).Picture($"language-first-start-{region}-{edition ?? "first"}-story");
        Assert.Empty(game.TextFaults("Tale"));
    }

    [Journey]
    [InlineData("简体中文", "zh-CN", "游客登录", "布兰博")]
    [InlineData("繁體中文", "zh-TW", "訪客登入", "布蘭博")]
    public void A_language_picked_in_the_options_speaks_from_the_title_screen_on_in_texts_and_tables(
        string language, string code, string visitor, string hero)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Assert.Equal(("en", "Bramble"), (Terms.Language, Db.Require<Base_pet>(Bramble).name));
        (GameVO.channelC, UserVO.zoneName) = (new() { ["4"] = 1 }, "Amberfield");
        MainController.OpenUI("Options");
        game.WaitForText("Write to us").Tap("btnLanguage").TapText(language).Tap("TipDialog/btnEnter").WaitForView("Account.Init");

        game.Wait(1).Picture($"language-{code}-cover");
        Assert.Equal((code, visitor, hero), (Terms.Language, game.TextOf("btnVisitor"), Db.Require<Base_pet>(Bramble).name));
        game.Restart(_ => Assert.Equal((code, hero), (Terms.Language, Db.Require<Base_pet>(Bramble).name)));
    }
}
