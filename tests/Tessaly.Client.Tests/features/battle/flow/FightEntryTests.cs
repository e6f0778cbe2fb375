/*
 * Checks that an enemy entry's keepPro flag is read from a number or a JSON boolean alike, and
 * that a missing flag counts as false.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class FightEntryTests
{
    [Theory]
    [InlineData("""{ "eid": 101 }""", false)]
    [InlineData("""{ "eid": 101, "keepPro": 1 }""", true)]
    [InlineData("""{ "eid": 101, "keepPro": 0 }""", false)]
    [InlineData("""{ "eid": 101, "keepPro": true }""", true)]
    [InlineData("""{ "eid": 101, "keepPro": false }""", false)]
    public void A_flag_is_read_as_a_number_or_as_the_summons_spell_it(string entry, bool keepsOwn) =>
        Assert.Equal(keepsOwn, new FightEnemy(JsonValue.Parse(entry), 0).keepPro);
}
