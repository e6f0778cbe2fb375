/*
 * Covers the flying kind of unit, the drop texts and the template names of changed roles. The
 * flyer test plays out a whole fight in steps, while the other two only parse a text or an object
 * and read the result.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class VariantTests : UnitTest
{
    [Fact]
    public void A_flyer_takes_off_after_its_first_stagger_hovers_and_drops_when_killed()
    {
        var (hero, flyer) = (Spawn(BattleTags.Player, 0), Spawn(BattleTags.Enemy, 2, kind: nameof(RoleFly)));
        Step(30);
        Assert.True(flyer.isInGround);

        for (var blow = 0; blow < 2; blow++)
        {
            // The first blow has no lift and the second an upward 6, yet after both the flyer must
            // settle at the same height of 3.5.
            flyer.GetHit(hero, Blow(y: 6 * blow));
            Step(30 * 5);
            Assert.Equal(3.5f, flyer.Object.Position.Y, 0.1f);
            Assert.Equal(Role_Const.HX, flyer.curretStuts);
        }

        flyer.FightDeath();
        Step(20);
        Assert.True(flyer.isInGround);
    }

    [Theory]
    [InlineData("gold: 100_3_3", "gold", 100, 3, 3)]
    [InlineData("spar:8_2_5", "spar", 8, 2, 4)]
    [InlineData("badge:30_3_9", "badge", 30, 3, 3)]
    [InlineData(",i_1010:2,", "i", 1010, 2, 2)]
    public void A_drop_text_says_how_many_pieces_burst(string text, string name, int id, int fewest, int most)
    {
        var entry = Assert.Single(DorpGoods.ItemAnalysis(text));
        // The upper number is exclusive, so 8_2_5 yields 2 to 4; 200 rolls make it practically
        // certain that both ends turn up.
        var counts = Enumerable.Range(0, 200).Select(_ => entry.RollCount()).ToList();
        Assert.Equal((name, id, fewest, most), (entry.name, entry.id, counts.Min(), counts.Max()));
    }

    /// <summary>
    /// Both ask for phase 3, but the main role 1001 still gets the template ending in 1.
    /// </summary>
    [Theory]
    [InlineData("""{"id":2001,"phase":3}""", "Bramble_3")]
    [InlineData("""{"id":1001,"phase":3}""", "Leon_1")]
    public void A_main_role_has_one_template_for_all_phases(string change, string template) =>
        Assert.Equal(template, new FightChange(JsonValue.Parse(change)).name);
}
