using Tessaly.Client.City;
using Tessaly.Client.Features.Forge;

namespace Tessaly.Journeys;

public sealed class SmithyHelpJourneys
{
    /// <summary>
    /// The "?" of the forge and of the newer forge, also once the forge has opened on melting down, and the "?" of a hero's
    /// weapon tab each show their rules, in the language of the game.
    /// </summary>
    [Journey]
    [InlineData(null, "en", "forge")]
    [InlineData(null, "zh-CN", "melt-down")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "forge")]
    [InlineData(null, "en", "weapon")]
    [InlineData(null, "zh-CN", "weapon")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "weapon")]
    public void Each_question_mark_of_the_smithy_shows_its_rules(string? edition, string language, string where)
    {
        using var game = Smithy.Veteran(edition, language);
        var question = where switch
        {
            "weapon" => game.OpenWeaponTab().Find("HeroUp.EquipPet/btnQuestion"),
            "melt-down" => Opened(game, ForgeOpen.DECOMPOSE).Tap("Forge/TabCompose").Wait(0.5f).Find("Forge/btnRule"),
            _ when edition is null => game.OpenForge().Find("Forge/btnRule"),
            _ => game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnForge_Click").WaitForView("ForgeNew").Wait(1)
                .Find("ForgeNew/btnRule"),
        };
        game.TapAt(Game.PointOf(question)).WaitForView("TipExplain").Wait(1);
        game.Picture($"help-{where}-{edition ?? "standard"}-{language}");
        Assert.NotEqual("", game.TextOf("TipExplain/Content"));
        Assert.Empty(game.TextFaults("TipExplain"));
    }

    static Game Opened(Game game, ForgeOpen page)
    {
        MainController.OpenUI(UIViewName.FORGE, data: page);
        return game.WaitForView("Forge").Wait(1);
    }
}
