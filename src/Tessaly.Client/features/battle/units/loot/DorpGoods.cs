namespace Tessaly.Client.Battle;

/// <summary>Bursts loot out of the fallen, and lays in a battle's coins, numbers and health bars while it loads.</summary>
public static class DorpGoods
{
    /// <summary>The share of its money that a chest gives up at each of its three stages.</summary>
    static readonly float[] ChestShares = [0.2f, 0.3f, 0.5f];

    static SceneObject? good;
    static Sprite? goodSprite, sparSprite, badgeSprite;

    /// <summary>All the loot objects of this battle.</summary>
    public static List<GoodsController> totGoodsControList { get; } = [];

    public static List<ItemType> ItemAnalysis(string? text) =>
        [.. (text ?? "").Replace(" ", "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ItemType.Parse)];

    public static void DorpGoodsInIt(string text, Vector3 position)
    {
        foreach (var entry in ItemAnalysis(text))
            InstantiateGoods(entry, entry.RollCount(), entry.id, position);
    }

    /// <param name="once">The chest's stage, 0 to 2. Any other is its last burst: everything, but worth nothing.</param>
    public static void DorpChest(List<ItemType> items, Vector3 position, int once)
    {
        var (pieces, worth) = once is >= 0 and <= 2 ? (ChestShares[once], ChestShares[once]) : (1, 0);
        foreach (var entry in items)
            InstantiateGoods(entry, (int)(entry.RollCount() * pieces), entry.id * worth, position);
    }

    /// <summary>A loot object that has done its flight, if there is one.</summary>
    public static GoodsController? GetGoodsController() =>
        totGoodsControList.Find(static coin => coin.IsAlive() && !coin.Enabled);

    public static void ProLoading()
    {
        var (coins, numbers, enemyBars) = GameInfo.isGoblin ? (120, 25, 20) : (25, 12, 12);
        for (var i = 0; i < coins; i++)
            NewGoods()?.Cache();
        for (var i = 0; i < numbers; i++)
            GameInfo.GetHurtNumber(false);

        var hasExtraHero = GameInfo.fightSType.fightStartPve is not null && FightChangeManage.IsChange;
        LayInBars("enenyblood", enemyBars, GameInfo._listBloodTrack);
        LayInBars("roleblood", GameInfo.listRole.Count + (hasExtraHero ? 1 : 0), GameInfo._listBloodTrackRole);
    }

    /// <summary>
    /// Puts away the loot still out when the result comes up: the result covers the counter that it flies to, where a coin
    /// would otherwise come to rest alone over the result and fade there.
    /// </summary>
    public static void PutAwayLoot() => totGoodsControList.ForEach(static coin => coin.Alive()?.PutAway());

    public static void DeletGoods()
    {
        totGoodsControList.ForEach(static coin => coin.Alive()?.delet());
        totGoodsControList.Clear();
        (good, goodSprite, sparSprite, badgeSprite) = (null, null, null, null);
    }

    static void InstantiateGoods(ItemType entry, int count, float amount, Vector3 position)
    {
        var coinPro = amount / count;
        for (var index = 0; index < count && (GetGoodsController() ?? NewGoods()) is { } coin; index++)
        {
            coin.SetEnabled();
            coin.Object.Position = coin.Object.Position with { X = position.X, Y = position.Y };
            coin.SetSpriteRenderer(SpriteOf(entry));
            coin.OpenCoin(entry.IsItem, coinPro, index);
        }
    }

    static Sprite? SpriteOf(ItemType entry) =>
        entry.name switch { ItemType.Spar => sparSprite, ItemType.Badge => badgeSprite, _ => goodSprite };

    static GoodsController? NewGoods()
    {
        if ((good ??= LoadGoods())?.Copy().Require<GoodsController>() is not { } coin)
            return null;
        if (LayerManager.valid)
            LayerManager.I.SetLayer(coin.Object, LayerData.UI, ItemType.Gold);

        totGoodsControList.Add(coin);
        return coin;
    }

    static SceneObject? LoadGoods()
    {
        var badge = VersionInit.Profile.serverType == VersionEnum.ServerType.fern ? "glabadge" : ItemType.Badge;
        (goodSprite, sparSprite, badgeSprite) = (Icon(ItemType.Gold), Icon(ItemType.Spar), Icon(badge));
        return LoadManager.GetBundleAsset<SceneObject>(RolePreb.Bundle, "goodscontroller");

        static Sprite? Icon(string name) => IconName.Load(IconName.MONEY, name);
    }

    static void LayInBars(string name, int count, List<BloodTrack> bars)
    {
        var template = LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_UI, name);
        for (var i = 0; i < count && template?.Copy().Require<BloodTrack>() is { } bar; i++)
        {
            if (LayerManager.valid)
                LayerManager.I.SetLayer(bar.Object, LayerData.UI);

            bar.SetParent();
            (bar.Enabled, bar.Object.LocalScale) = (false, Vector3.Zero);
            bars.Add(bar);
        }
    }
}
