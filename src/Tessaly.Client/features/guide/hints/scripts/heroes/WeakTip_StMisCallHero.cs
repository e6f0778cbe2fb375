namespace Tessaly.Client.Guide;

/// <summary>
/// Leads into the roster and onto the card of the hero whose shards the second chapter's first chest gives, to summon it.
/// </summary>
public sealed class WeakTip_StMisCallHero : HeroCardGuide
{
    const int ChestChapter = 2;

    protected override void addData()
    {
        pid = ChestHero();
        ListStep.Add(
        [
            new WeakTip_Vo
            {
                name = "打开英雄界面",
                findContTrans = "FloorBtns/BtnHero_Click",
                nextTypes = ["HeroPetAwake", $"ChouCardScene{pid}"],
                isOrderPass = true,
            },
            new WeakTip_Vo
            {
                name = "点击召唤",
                findContTrans = "h",
                findContFunc = HerosCard,
                nextTypes = ["H"],
                delayShow = 0.1f,
                nextFunc = HasFinger,
                destroyFunc = LetRosterScroll,
            },
            new WeakTip_Vo { name = "空", nextTypes = [$"HeroPet{pid}"], isFinger = false, isCricle = false },
        ]);
    }

    /// <summary>The hero of the first prize of the chest, such as 2004 of "pf_2004:10,gold:500"; 0 when it gives no hero.</summary>
    static int ChestHero()
    {
        var prize = Db.First<Base_area_starBox>($"chapter={ChestChapter}")?.prizes.Split(',')[0].Split(':')[0] ?? "";
        return prize.Split('_') is [_, var hero] && int.TryParse(hero, out var id) ? id : 0;
    }

    void HerosCard(Action<SceneObject?> found)
    {
        if (pid == 0 || Cards(topFirst: false).Find(card => card.Data?.basePet.id == pid) is not { } card)
            return;

        HoldRoster();
        found(card.Object);
    }
}
