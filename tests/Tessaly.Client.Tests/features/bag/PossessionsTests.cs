/*
 * Runs client ports against the sandbox server to check that possessions are granted, spent,
 * opened, combined and acknowledged. A test logs in as the veteran or the newcomer, then either
 * sends a request as the client would or alters the server's player through Change. Assertions
 * read DataPort, so they cover the reply's way into the client as well as the server's own rule.
 * Counts condenses the kinds of possession into one array for comparison.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

/// <summary>What the sandbox gives and takes, as the client sees it.</summary>
public class PossessionsTests : SandboxTest
{
    [Fact]
    public void The_veteran_owns_some_of_everything_and_leaves_none_of_it_to_a_newcomer()
    {
        LogIn();
        Assert.DoesNotContain(0, Counts());
        Assert.True(DataPort.equip.IsCanRiseEquip(DataPort.equip.GetUserEquipList(1, 1, Base_equip.TYPE_WEAPON)));
        Assert.True(DataPort.artifact.IsCheckArtifactActivity() && DataPort.artifact.IsArtifactDiskRed());
        Assert.True(DataPort.title.GetOwnUserProperty().hp > 0 && DataPort.getWay.IsHaveWay("mo_1"));
        Assert.False(DataPort.item.ncheck.HaveNew() || TitleReceive.getInstance().isHasVo());

        // The second login uses the same client ports, so anything the veteran left behind would
        // show up as a count above 0.
        LogIn(PlayerStart.Newcomer);
        Assert.All(Counts(), count => Assert.Equal(0, count));
        Assert.Equal((1, 1), (DataPort.artifact.queue.Count, DataPort.monsterC.queue.Count));
    }

    [Fact]
    public void Every_kind_of_award_arrives_and_goes_again_when_it_is_paid()
    {
        // Amounts of 2 show that Counts numbers the stacks and not their contents: each kind still
        // counts as 1. The percent sign in ep_101_1%3 separates gem holes, which arrive as "1,3".
        const string stacks = "i_21102:2,g_101:2,f_101:2,mo_1:2,mof:2";
        LogIn(PlayerStart.Newcomer);
        Change(player => player.Grant(stacks + ",e_1102:1,ep_101_1%3:1"));
        Assert.All(Counts(), count => Assert.Equal(1, count));
        Assert.Equal("1,3", DataPort.equippet.GetListUserEquipPet()[0].gem_hole);

        Change(player =>
        {
            // Equipment is granted by its kind (e_1102) but paid by the id of the owned piece (ue_
            // and its Id). HeroWeapon is not part of the charge and is removed separately.
            player.Charge($"{stacks},ue_{player.All<Equip>()[0].Id}:1");
            player.RemoveAll<HeroWeapon>();
        });
        Assert.All(Counts(), count => Assert.Equal(0, count));
        Assert.False(OnServer(player => player.CanPay("g_101:1")));
    }

    [Fact]
    public void Boxes_open_one_at_a_time_or_all_at_once_and_materials_do_not()
    {
        LogIn();
        // Gold and the stack's id are read before anything is opened, since the stack is gone by
        // the time of the refused request.
        var (gold, purses) = (DataPort.user.data.gold, IdOf(1301));
        Await(done => DataPort.item.UseItemOneBox(purses, () => done([])));
        Assert.Equal((gold + 10000, 4), (DataPort.user.data.gold, DataPort.item.CountOf(1301)));
        // Five purses were held: one gave 10000 above, and the other four give 40000 together.
        Assert.Equal("gold:40000", Send("Item.UseMax", new() { ["id"] = purses }).Text("addWards"));

        Assert.Equal("Not enough Purse of Gold.", Refused("Item.UseMax", new() { ["id"] = purses }));
        Assert.Equal("That cannot be opened.", Refused("Item.UseOne", new() { ["id"] = IdOf(1009) }));

        // Requests name a stack by its record id and not by its kind; 0 means that none is held.
        static int IdOf(int iid) => DataPort.item.GetUserBag(iid)?.id ?? 0;
    }

    [Fact]
    public void A_full_set_of_fragments_makes_its_piece_and_nothing_else_is_made()
    {
        const int swordFragments = 21402, shieldFragments = 21301;
        LogIn();
        // The veteran may own such swords already, so the test compares with the number before and
        // expects one more.
        var swords = DataPort.equip.GetAllUserEquip().Count(piece => piece.eid == 1402);
        Assert.Equal("e_1402:1", Send("Composite.SynthesisEquip", new() { ["iid"] = swordFragments }).Text("addWards"));
        Assert.Equal((0, swords + 1), (DataPort.item.CountOf(swordFragments), DataPort.equip.GetAllUserEquip().Count(piece => piece.eid == 1402)));

        Assert.Equal("Not enough Twilight Shield Fragment.", Refused("Composite.SynthesisEquip", new() { ["iid"] = shieldFragments }));
        Assert.Equal("That is no fragment of equipment.", Refused("Composite.SynthesisEquip", new() { ["iid"] = 1010 }));
        // The refused request must not use up any of the 8 fragments.
        Assert.Equal(8, DataPort.item.CountOf(shieldFragments));
    }

    [Fact]
    public void A_title_is_earned_and_then_acknowledged()
    {
        const int squire = 100201;
        LogIn(PlayerStart.Newcomer);
        // VIP level 4 is enough to earn the title. It waits in TitleReceive until the request
        // below marks it with isGet 1.
        Change(player => player.User.Vip = 4);
        Assert.Equal(squire, TitleReceive.getInstance().GetVo()?.id);

        Send("Title.UpdateGetStatus", new() { ["tid"] = squire });
        Assert.Equal(1, DataPort.title.GetUserTitleByTitleID(squire)?.isGet);
        Assert.False(TitleReceive.getInstance().isHasVo());
    }

    /// <summary>
    /// The last entry is reduced to its sign, so an amount of 2 also gives 1. A missing userInfo
    /// gives -1, which fails a check for 0 as well as one for 1.
    /// </summary>
    static int[] Counts() =>
    [
        DataPort.item.GetAllUserByType(Base_item.Type_EquipClip).Count,
        DataPort.equip.GetAllUserEquip().Count,
        DataPort.gem.GetAllUserGem().Count,
        DataPort.rune.GetAll().Count,
        DataPort.equippet.GetListUserEquipPet().Count,
        DataPort.monsterC.userMonster.Count(card => card.num > 0),
        Math.Sign(DataPort.monsterC.userInfo?.num ?? -1),
    ];

    /// <summary>
    /// Changing the player on the server does not by itself update the ports that the assertions
    /// read, so the base data is requested again afterwards.
    /// </summary>
    void Change(Action<Player> change)
    {
        OnServer(change);
        Send("Composite.GetBase");
    }
}
