/*
 * Sends the hero pages' commands to the sandbox from a veteran's account, one set that buys items
 * and one that must be turned down. Purchases are checked by the change in spar and in the items
 * held.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class HeroPageCommandTests : SandboxTest
{
    [Theory]
    [InlineData(40, 2)]
    [InlineData(1040, 1)]
    public void ItemsAreBoughtByOfferOrByTheirOwnPrice(int iid, int tableType)
    {
        LogIn(PlayerStart.Veteran);
        // Item 1040 is counted in both cases: buying 40 as an offer (table type 2) yields it too.
        // Three cost 30 spar either way.
        var (spar, dew) = (DataPort.user.data.spar, DataPort.item.CountOf(1040));
        Send("Item.BuyItem", new() { ["iid"] = iid, ["num"] = 3, ["tableType"] = tableType });
        // A negative number must not pay spar back or take items away; the totals below would show
        // it.
        Refused("Item.BuyItem", new() { ["iid"] = iid, ["num"] = -3, ["tableType"] = tableType });
        Assert.Equal((spar - 30, dew + 3), (DataPort.user.data.spar, DataPort.item.CountOf(1040)));
    }

    [Fact]
    public void TheSandboxRefusesWhatThePagesWouldNotOffer()
    {
        // The requests share one login, so one that was wrongly accepted could change what the
        // later ones meet.
        LogIn(PlayerStart.Veteran);
        Refused("Rune.RiseRune", new() { ["pid"] = 2009 });
        Refused("Skill.UnlockRoleSkill", new() { ["sort"] = 2 });
        Refused("Skill.UpdateSkillLv", new() { ["pid"] = 2009, ["skillid"] = 111 });
        Refused("Skill.ChangeSkill", new() { ["1"] = new() { ["skillid"] = 110 } });
        Refused("God.EquipGem", new() { ["pid"] = 2009, ["godIndex"] = 0, ["index"] = 0, ["gid"] = 201 });
        Refused("God.EquipGem", new() { ["pid"] = 2009, ["godIndex"] = 0, ["index"] = 1, ["gid"] = 101 });
        Refused("Composite.Decomposite", new() { ["sub"] = "p_2009:1" });
    }
}
