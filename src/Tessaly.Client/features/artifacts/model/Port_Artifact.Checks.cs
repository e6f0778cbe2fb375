namespace Tessaly.Client.Features.Artifacts;

// What the player can do with artifacts now, for buttons and red dots.
public sealed partial class Port_Artifact
{
    public const int PriceCovered = -1, ShortOfGold = 0, ShortOfSpar = 1;

    public bool IsCheckArtifactActivity() => queue.Keys.Any(IsCheckCurArtifactActivity);

    /// <summary>Whether a point is ready to be activated.</summary>
    public bool IsCheckCurArtifactActivity(int aid) =>
        queue.GetValueOrDefault(aid) is { IsUpgraded: false } ua && ua.spec.Contains(User_artifact.PointReady);

    /// <summary>Artifacts have no evolution that waits on the player, so neither this nor one artifact ever lights.</summary>
    public bool IsCheckArtifactEvo() => queue.Keys.Any(IsCheckCurArtifactEvo);

    public bool IsCheckCurArtifactEvo(int aid) => false;

    public bool IsUserArtifactActivedAll(User_artifact ua) => GetActivityNum(ua) == ua.spec.Length;

    public bool IsSoulActived(int aid) => GetActivityNum(aid) >= GameConfig.ARTIFACTPOINTNUM;

    /// <summary>Whether the soul level can still rise.</summary>
    public bool IsChectSoulLvMax(int aid) => queue.GetValueOrDefault(aid)?.slv < SelectBaseSouls(aid).Count - 1;

    /// <summary>Whether the stored soul has reached a percentage of its cap.</summary>
    public bool IsCheckSoulMax(float rate) =>
        (float)DataPort.user.data.soul / DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.soulMax * 100 >= rate;

    /// <summary>Whether there is overflown soul to buy back.</summary>
    public bool IsCheckSoulSave() => DataPort.user.data.saveSoul > 0;

    public bool IsUpgradeItemEnough(string cost) => DataPort.item.HasAll(cost);

    /// <summary>One element: <see cref="PriceCovered"/>, <see cref="ShortOfGold"/> or <see cref="ShortOfSpar"/>.</summary>
    public int[] IsWishCurrenyEnough(string currency) => currency.ToArray(':') switch
    {
        [var name, var price] when name.Contains("gold") && DataPort.user.data.gold < Func.str2NumberInt(price) => [ShortOfGold],
        [var name, var price] when name.Contains("spar") && DataPort.user.data.spar < Func.str2NumberInt(price) => [ShortOfSpar],
        _ => [PriceCovered],
    };

    public bool IsUserWishCanWished(Base_artifact_wish row) =>
        IsUpgradeItemEnough(row.cost) && (!ByCareer || IsWishCurrenyEnough(row.currency) is [PriceCovered]);

    public bool IsCanWish(User_artifact ua)
    {
        if (!ByCareer || userWish is null || userWish.wish >= DataPort.BaseInit.wishMax)
            return false;

        var hasFreeWish = userWish.free2 < DataPort.BaseInit.wishFree;
        return ListBaseArtifactWish.Exists(row =>
            row.aid == ua.aid && ua.lv >= row.open && ((row.free > 0 && hasFreeWish) || IsUserWishCanWished(row)));
    }

    public bool IsArtifactDiskRed() => queue.Keys.Any(IsArtifactDiskRed);

    /// <summary>Whether the next star step or level can be had now.</summary>
    public bool IsArtifactDiskRed(int aid) =>
        queue.TryGetValue(aid, out var ua) && IsUserArtifactActivedAll(ua) && IsArtifactUpgradeCoolDownOver(ua)
        && NextCost(ua) is { } cost && IsUpgradeItemEnough(cost);

    public bool IsArtifactUpgradeCoolDownOver(User_artifact ua) => !ByCareer || Now >= ua.evo_cd;

    /// <summary>The spar that ends the cooldown at once.</summary>
    public int GetCoolDownAccCost(User_artifact ua) => ua.evo_cd <= Now
        ? 0
        : (int)MathF.Ceiling((ua.evo_cd - Now) / DataPort.gameConfig.GetFloatValue(GameConfigName.ARTIFACT_EVO_COE, 0));

    /// <summary>
    /// The cost of the next level while the points are being activated; later that of the next star of the level, or of the
    /// next level once its stars are lit. None at the last level with every star lit, nor for a level below the first.
    /// </summary>
    string? NextCost(User_artifact ua)
    {
        var level = ListBaseArtifactUpgrade.Find(row => row.aid == ua.aid && row.lv == ua.lv + 1);
        if (!ua.IsUpgraded)
            return ua.lv == 1 ? level?.cost : null;

        if (level is null && ua.sort == ua.spec.Length)
            return null;

        var step = ListBaseArtifactStarUpgrade.Find(row => row.aid == ua.aid && row.lv == ua.lv && row.sort == ua.sort + 1);
        return step?.cost ?? level?.cost;
    }
}
