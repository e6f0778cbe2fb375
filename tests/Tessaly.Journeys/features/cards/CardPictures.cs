/*
 * Walks through the views of the monster cards and takes a picture of each, once per edition, with
 * the edition's name in the picture's name. The path goes from the codex to its bonuses, list,
 * card details, decomposing and exchange, and ends with the award tip.
 */
using Tessaly.Client.Features.Cards;

namespace Tessaly.Journeys;

/// <summary>Every view of the monster cards, in both editions.</summary>
public sealed class CardPictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_monster_card_view_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = Heroics.InTown(isSecondEdition);
        game.Tap("BtnMenu_Click").Tap("btnMonsterCard_Click").WaitForView("MonsterCard").Wait(1).Portray($"cards-{edition}-codex");
        Assert.Equal(isSecondEdition, game.Sees("MonsterCard/Chips"));
        game.Tap("MonsterCard/btnRight").Wait(0.5f).Portray($"cards-{edition}-second-chapter");

        game.Tap("MonsterCard/btnProperty").WaitForView("MonsterGroupPro").Portray($"cards-{edition}-bonuses").Back()
            .WaitUntilGone("MonsterGroupPro");
        game.Tap("MonsterCard/btnCards").WaitForView("MonsterCardList").Portray($"cards-{edition}-list");
        game.Tap("MonsterCardList/CommonCell[0]").WaitForView("MonsterInfo").Portray($"cards-{edition}-info");
        Assert.Contains($"{Language.Get(26020)} (1/1)", game.Texts);
        game.Tap("MonsterInfo/btnDisassembly").WaitForView("MonsterDisassembly").Portray($"cards-{edition}-decompose");
        // Views close from the top down, and each must be gone before the next press, or that
        // press could meet a view still closing.
        game.Back().WaitUntilGone("MonsterDisassembly").Back().WaitUntilGone("MonsterInfo").Back().WaitUntilGone("MonsterCardList");
        game.Tap("MonsterCard/btnChange").WaitForView("MonsterChange").Portray($"cards-{edition}-exchange").Back()
            .WaitUntilGone("MonsterChange");

        // The award is shown straight from a text of two cards, one of each, so no sweep has to be
        // fought first.
        TipMonsterAward.Show("mo_1:1,mo_2:1");
        game.WaitForView(TipMonsterAward.ViewName).Portray($"cards-{edition}-swept");
    }
}
