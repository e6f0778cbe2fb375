using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class BoxBagTests : SandboxTest
{
    [Fact]
    public void A_free_draw_comes_due_for_the_new_bag_after_a_second_login()
    {
        LogIn();
        JsonValue soon = new() { ["oneET"] = Singleton.Instance.curServerTime + 3 };
        DataPort.box.Load(soon);
        Assert.False(DataPort.box.IsHeroFree);

        DataPort.Reset();
        DataPort.box.Load(soon);
        Pass(5);

        Assert.True(DataPort.box.IsHeroFree);
        Assert.Equal(0, DataPort.box.GetUser()?.oneET);
    }

    [Theory]
    [InlineData(30, 1, BoxBag.NoDrawsLeft)]
    [InlineData(25, 1, BoxBag.MayDraw)]
    [InlineData(25, 10, BoxBag.TooFewDrawsLeft)]
    public void The_vip_level_limits_hero_draws(int drawn, int wanted, int answer)
    {
        LogIn(PlayerStart.Newcomer);
        VersionInit.Profile.cardHeroLimitNumType = VersionEnum.CardHeroLimitNumType.BaseVipLimit;
        DataPort.box.LoadTW(new() { ["boxnum"] = drawn });

        Assert.Equal(answer, DataPort.box.IsCardHeroCanDraw(wanted));
    }

    [Theory]
    [InlineData(BoxBag.SpendSparQuestion, 1, false)]
    [InlineData(BoxBag.SpendSparQuestion, 0, true)]
    [InlineData("cardUseGold", 0, false)]
    public void Only_the_spar_question_can_be_silenced_and_only_until_the_next_login(string question, int ticked, bool asks)
    {
        (DataPort.user.data.uid, Singleton.Instance.dayZero) = (12, 1898841600);
        DataPort.box.SaveTipType(BoxBag.SpendSparQuestion, 1);
        DataPort.box.SaveTipType(question, ticked);

        Assert.Equal(asks, DataPort.box.IsNeedShowTip(BoxBag.SpendSparQuestion));
        Assert.Equal($$"""{"time":1898841600,"isSelect":{{(question == BoxBag.SpendSparQuestion ? ticked : 1)}}}""", Preferences.GetString("12_cardUseSpar"));
        DataPort.Reset();
        Assert.True(DataPort.box.IsNeedShowTip(BoxBag.SpendSparQuestion));
    }

    [Theory]
    [InlineData(12, 4)]
    [InlineData(1, 1)]
    [InlineData(20, 3)]
    public void The_next_purchase_is_counted_by_whole_id(int id, int next) =>
        Assert.Equal(next, new User_box_points { rpid = "12 : 3,,15:0", opid = "12:9,20:2" }.num(new() { id = id }));
}
