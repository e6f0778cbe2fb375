namespace Tessaly.Client.Battle;

/// <summary>
/// A chest that gives up its gold in three bursts, as its health falls past 90 %, 60 % and 30 %, and its other awards
/// when it breaks.
/// </summary>
public sealed class Enemy_Chest : RoleBase
{
    const string Gold = "gold";
    const float ThresholdStep = 0.3f;
    const int Thresholds = 3, ItemsDrop = 3;

    bool isItemsDropped;

    [Wired] public float cheashl { get; set; }

    /// <summary>The thresholds of health, highest first, and whether each has given its share yet.</summary>
    public List<long> AL { get; private set; } = [];
    public Dictionary<long, bool> BuckleBlood { get; private set; } = [];
    public long tot { get; private set; }

    /// <summary>The whole award text, its gold, and the rest, each entry followed by a comma.</summary>
    public string data { get; private set; } = "";
    public string goodStr { get; private set; } = "";
    public string itemStr { get; private set; } = "";

    /// <summary>It sees nothing, so it gives the AI nothing to do.</summary>
    public override float viewDis => 0;

    public override GetHitResult GetHit(IHit fromAttack, Hit data) =>
        ChestHit.Take(this, fromAttack, data, PickHitEffect(data), Hurt, BreakWhenDead);

    public override void ResetInit()
    {
        (AL, BuckleBlood, tot, isItemsDropped) = ([], [], 0, false);
        (data, goodStr, itemStr) = ("", "", "");
        base.ResetInit();
    }

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        for (var n = Thresholds; n >= 1; n--)
        {
            var threshold = (long)(Data.maxHp * ThresholdStep * n);
            if (BuckleBlood.TryAdd(threshold, false))
                AL.Add(threshold);
        }

        tot = AL.Count - 1;
        if (!string.IsNullOrEmpty(vo.awards))
            DorpItem(vo.awards);
    }

    public override void Hurt(HurtVo _hurt, RoleBase? _role)
    {
        base.Hurt(_hurt, _role);
        for (var i = 0; i < AL.Count; i++)
        {
            if (Data.hp <= AL[i] && !BuckleBlood[AL[i]])
            {
                BuckleBlood[AL[i]] = true;
                BuckleChest(i);
            }
        }

        // Only once: a dead chest can still be struck in the frame of its death.
        if (Data.hp <= 0 && !isItemsDropped)
        {
            isItemsDropped = true;
            BuckleChest(ItemsDrop);
        }
    }

    /// <summary>One burst of loot: a share of the gold for a threshold, or the other awards at the end.</summary>
    public void BuckleChest(int index)
    {
        if (index == 0)
            GameInfo.AddAwardNum(Data.awardsId);

        var loot = DorpGoods.ItemAnalysis(index == ItemsDrop ? itemStr : goodStr);
        DorpGoods.DorpChest(loot, Object.Position with { Y = GameInfo.positionY }, index);
    }

    /// <summary>Sorts the awards into the gold and the rest. Nothing drops here, nor when the chest dies.</summary>
    public override void DorpItem(string awards)
    {
        (data, goodStr, itemStr) = (awards, "", "");
        foreach (var entry in awards.Split(','))
        {
            if (entry.Contains(Gold, StringComparison.Ordinal))
                goodStr = entry;
            else
                itemStr += entry + ",";
        }
    }

    public override void OnTriggerTestEnter2D(OnTriggerTest owner, Collider other) { }

    public override void OnTriggerTestStay2D(OnTriggerTest owner, Collider other) { }

    protected override void OnLateFrame() { }

    protected override void OnDeactivated()
    {
        AL.Clear();
        BuckleBlood.Clear();
        base.OnDeactivated();
    }

    void BreakWhenDead()
    {
        if (IsDie)
            DeathAction(true);
    }
}
