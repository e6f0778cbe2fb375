using System.Text.RegularExpressions;
using Tessaly.Client.Features.Social;

namespace Tessaly.Journeys;

/// <summary>
/// Figures and marks take one form within a screen: every figure grouped as the edition groups the others beside it, a
/// bracket that a text opens closed in the width of the mark that the game sets after it, and no stray space.
/// </summary>
public sealed partial class FormJourneys
{
    [Journey]
    public void English_screens_group_every_figure()
    {
        using var game = InPass(ViewPass.Standard);

        Open(game, "SocialSendFlower");
        var friend = game.Find<SocialSendFlowerController>().Data.fight;
        Assert.True(friend >= 1000);
        Assert.Contains($"Power {friend:N0}", game.Texts);
        Assert.Contains($"{DataPort.user.data.social:N0}", game.Texts);

        Open(game, "TipUserInfo");
        Assert.Contains(game.Texts, text => GroupedPower().IsMatch(text));

        Open(game, "GameGuess");
        var prizes = game.Texts.Where(text => text.StartsWith('X')).ToList();
        Assert.Contains("X7,000", prizes);
        Assert.DoesNotContain(prizes, text => UngroupedPrize().IsMatch(text));

        Open(game, "MaidFlexi2D");
        // The comma between a maid's next level and what it brings is English, with its space.
        Assert.Contains(game.Texts, text => text.Contains("At Lv.5, Gold talent rises", StringComparison.Ordinal));
        game.Picture("forms/maid-next-level");

        // So are the colons between the Sky Tower's powers and their figures.
        ViewPass.CloseAll(game);
        game.OpenByName("TowerPanel").Wait(1).Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1);
        Assert.Contains(game.Texts, text => text.StartsWith("Advised power: ", StringComparison.Ordinal) && GroupedFigure().IsMatch(text[15..]));
        Assert.Contains(game.Texts, text => text.StartsWith("Team power: ", StringComparison.Ordinal) && GroupedFigure().IsMatch(text[12..]));

        // The heroes' power against its next rank's step is grouped, as power is on every other screen.
        Open(game, "HeroPet");
        Assert.Contains(game.Texts, text => PowerAgainstAward().IsMatch(text));

        Open(game, "Farm");
        ViewPass.CloseAll(game);
        game.Tap("Farm.Menu/BtnWish_Click").WaitForView("Farm").Wait(1);
        Assert.Equal("10,000", game.TextOf("Wishes/Panel/Buttons/btnWish/Face/Price/Amount"));
        game.Picture("forms/farm-wish");
    }

    /// <summary>Views that list other players or teams with their power, as the ranking and the cards beside them write it.</summary>
    [Journey]
    [InlineData("TipTowerRanking")]
    [InlineData("WorldBossHelp")]
    [InlineData("GuildFightToFight")]
    [InlineData("CopyFriendList")]
    public void English_lists_of_players_group_their_power(string view)
    {
        using var game = InPass(ViewPass.Standard);
        Open(game, view);
        var powers = game.Texts.Where(text => text.StartsWith("Power", StringComparison.Ordinal)).ToList();
        Assert.Contains(powers, text => GroupedPower().IsMatch(text));
        Assert.DoesNotContain(powers, text => !GroupedPower().IsMatch(text) && text.Count(char.IsAsciiDigit) >= 4);
    }

    /// <summary>
    /// The advised power of the activity stages is grouped as every other advised power, in either language of the first
    /// edition, and so are the Battle of Kings' team power and a hero's attributes on the upgrade screens and their detail.
    /// </summary>
    [Journey]
    [InlineData(ViewPass.Standard, "CopyActivList", "Advised power: ")]
    [InlineData(ViewPass.Standard, "ReadyFightActiv", "Advised: ")]
    [InlineData(ViewPass.SimplifiedChinese, "CopyActivList", "推荐战力：")]
    [InlineData(ViewPass.SimplifiedChinese, "ReadyFightActiv", "推荐：")]
    [InlineData(ViewPass.Standard, "KOBMyBattle", "Power: ")]
    [InlineData(ViewPass.Standard, "KOBMyBattleAttack", "Power: ")]
    [InlineData(ViewPass.Standard, "KOBTipUserInfo", "Power: ")]
    [InlineData(ViewPass.SimplifiedChinese, "KOBTipUserInfo", "战力：")]
    [InlineData(ViewPass.Standard, "HeroUpgrade", "Health: ")]
    [InlineData(ViewPass.Standard, "HeroUpPropDetail", "Health: ")]
    [InlineData(ViewPass.SimplifiedChinese, "KOBMyBattle", "战力：")]
    [InlineData(ViewPass.SimplifiedChinese, "HeroUpPropDetail", "血量：")]
    public void Figures_of_a_kind_take_the_form_of_their_screen(string pass, string view, string label)
    {
        using var game = InPass(pass);
        Open(game, view);
        var figures = game.Texts.SelectMany(text => text.Split('\n'))
            .Where(line => line.StartsWith(label, StringComparison.Ordinal) && line[label.Length..].Count(char.IsAsciiDigit) >= 4)
            .Select(line => line[label.Length..]).ToList();
        Assert.NotEmpty(figures);
        Assert.All(figures, figure => Assert.Matches(GroupedFigure(), figure));
        game.Picture($"forms/{view}-{pass}");
    }

    [Journey]
    public void Simplified_chinese_screens_join_their_pieces_with_chinese_marks()
    {
        using var game = InPass(ViewPass.SimplifiedChinese);

        // The account form's hints keep their own words, in Chinese marks.
        Assert.Equal(("须由字母、数字组合而成（4-12位）", "字母、数字、符号组成，最短6位，区分大小写"), (LanguageCoverData.GetCover(42), LanguageCoverData.GetCover(43)));

        // The ranking and the card that one of its entries opens write a player's power alike.
        Assert.Equal(Language.Get(106), Language.Get(36005));
        Open(game, "TipUserInfo");
        Assert.Contains(game.Texts, text => text.StartsWith("战力 ", StringComparison.Ordinal) && text[3..].Contains(','));

        Open(game, "MonsterCard");
        Assert.Contains("蘑菇圈·图鉴", game.Texts);
        game.Picture("forms/bestiary");

        // The felt's bracket opens in the width of the one that the game closes after the bonus, both Chinese.
        Open(game, "GameGuess");
        Assert.Contains("（幸运绒布", game.Texts);
        Assert.Contains("+5%）", game.Texts);
        Assert.True(LuckGap(game) < 2, "No space stands between the felt and its bonus.");
        game.Picture("forms/dice");

        // The despair tower writes its advised power in plain digits after a Chinese colon.
        // A layer's title joins its chapter as the bestiary's stages and the heroes' titles do, with no space around the dot.
        Open(game, "TowerDespairFormat");
        Assert.Contains(game.Texts, text => AdvisedPower().IsMatch(text));
        Assert.Contains("灰烬阶梯·第4层", game.Texts);
        game.Picture("forms/despair-team");
    }

    [Journey]
    public void Traditional_chinese_screens_close_what_they_open_in_the_same_width()
    {
        using var game = InPass(GameOptions.SecondEdition);

        Open(game, "SocialSendFlower");
        Assert.Contains("紅玫瑰（", game.Texts);
        Assert.Contains("20）", game.Texts);
        game.Picture("forms/flowers");

        Open(game, "ChouCardV2");
        game.Tap("ChouCardV2/TabLimited").WaitFor("LimitedPool").Wait(0.5f);
        Assert.Contains("持續到新月結束", game.Texts);
        game.Picture("forms/limited-pool");
    }

    [Journey]
    public void English_flowers_open_their_price_bracket_against_the_gem()
    {
        using var game = InPass(ViewPass.Standard);

        Open(game, "SocialSendFlower");
        Assert.Equal("Red rose (", game.TextOf("Flower[1]/Line/About/Head/Title"));
        Assert.Equal("20)", game.TextOf("Flower[1]/Line/About/Head/Spar/Price"));
        var bracket = game.Find<Text>("Flower[1]/Line/About/Head/Title").InkScreenRect;
        var gem = game.Find("Flower[1]/Line/About/Head/Spar/Icon").Require<Box>().ScreenRect;
        Assert.True(gem.Left - bracket.Right < 2, $"The rose's bracket stands {gem.Left - bracket.Right} apart from its gem.");
        game.Picture("forms/flowers-en");
    }

    /// <summary>
    /// Texts that join two parts with the middle dot write it with no space on either side in both Chinese scripts, as the
    /// game's names and titles do. Each case is a text with sample arguments and what it reads in each script.
    /// </summary>
    [Journey]
    [InlineData(ViewPass.SimplifiedChinese)]
    [InlineData(GameOptions.SecondEdition)]
    public void Chinese_texts_join_their_parts_with_a_tight_middle_dot(string pass)
    {
        using var game = InPass(pass);
        var traditional = pass == GameOptions.SecondEdition;
        (int Key, object[] Args, string Simplified, string Traditional)[] cases =
        [
            (23218, [3, 2], "第3赛季·第2场", "第3賽季·第2場"),
            (23118, [], "·今天在线", "·今天上線"),
            (23119, [4], "·离线4天", "·離線4天"),
            (23148, [5, 3], "连胜：5·每日免费：3", "連勝：5·每日免費：3"),
            (23171, ["戰士", "铁匠", 80, "2027-01-01 09:30:00"], "戰士向铁匠捐献了80公会币·2027-01-01 09:30:00", "戰士向铁匠捐獻了80公會幣·2027-01-01 09:30:00"),
            (13020, [2, 6], "等级2·6秒", "等級2·6秒"),
            (54022, [1200], "未战斗·1200", "未戰鬥·1200"),
            (27016, [1, 5, 3], "第1-5层·当前第3层", "第1-5層·目前第3層"),
        ];
        Assert.All(cases, each => Assert.Equal(traditional ? each.Traditional : each.Simplified, Language.Get(each.Key, each.Args)));

        // The Sky Tower's part line, as the tower shows it.
        ViewPass.CloseAll(game);
        game.OpenByName("TowerPanel").Wait(1);
        var part = traditional ? @"^第\d+-\d+層·目前第\d+層$" : @"^第\d+-\d+层·当前第\d+层$";
        Assert.Contains(game.Texts, text => Regex.IsMatch(text, part));
        game.Picture(traditional ? "forms/tower-part-tw" : "forms/tower-part");
    }

    [Journey]
    public void The_traditional_chinese_account_form_writes_full_width_marks()
    {
        using var game = Game.Start(new GameOptions { Edition = GameOptions.SecondEdition }).WaitForView("Account.Init").Wait(1);
        game.Tap("Account.Init/btnRegister").WaitForView("Account.Register").Wait(0.5f).Picture("forms/register");
        Assert.Contains("帳號：", game.Texts);
        Assert.Contains("須由字母、數字組合而成（4-12位）", game.Texts);

        // The account service's refusal of a name repeats the hint under it in the same form.
        Assert.Equal(LanguageCoverData.GetCover(42), LanguageCoverData.GetCover(140));
    }

    /// <summary>How far apart the dice table's lucky felt and its bonus are written.</summary>
    static float LuckGap(Game game) =>
        game.Find<Text>("GameGuess/Luck/Bonus").InkScreenRect.Left - game.Find<Text>("GameGuess/Luck/Label").InkScreenRect.Right;

    static Game InPass(string pass)
    {
        var edition = pass == ViewPass.SimplifiedChinese ? ViewPass.Standard : pass;
        var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = ViewPass.LanguageOf(pass) }).ShowCity();
        game.CloseNewTitles();
        return game;
    }

    static void Open(Game game, string view)
    {
        ViewPass.CloseAll(game);
        ViewOpeners.Open(game, view);
        game.Wait(1);
    }

    [GeneratedRegex(@"^Power:? \d{1,3}(,\d{3})+$")]
    private static partial Regex GroupedPower();

    [GeneratedRegex(@"^\d{1,3}(,\d{3})+$")]
    private static partial Regex GroupedFigure();

    [GeneratedRegex(@"^Power \d{1,3}(,\d{3})+/\d{1,3}(,\d{3})+$")]
    private static partial Regex PowerAgainstAward();

    [GeneratedRegex(@"^X\d{4,}$")]
    private static partial Regex UngroupedPrize();

    [GeneratedRegex(@"^推荐战力：\d{4,}$")]
    private static partial Regex AdvisedPower();
}
