namespace Tessaly.Client.Battle;

/// <summary>The groups under which a fight's bundles are loaded.</summary>
public static class Fight_Const
{
    /// <summary>Released when the fight closes.</summary>
    public const string FightAssetBundleKey = "FightAssetBundleKey";

    /// <summary>Kept from fight to fight.</summary>
    public const string FightUnDestroyAssetBundleKey = "FightUnDestroyAssetBundleKey";

    /// <summary>What tips and panels fetch while the fight runs; released with it.</summary>
    public const string CacheKey = "Fight";
}
