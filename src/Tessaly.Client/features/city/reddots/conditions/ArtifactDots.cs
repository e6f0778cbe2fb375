/*
 * Lights the artifact dots from the checks of DataPort.artifact; the methods here only combine
 * those checks, and keep no state of their own.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the artifacts: their disks, souls and wishes.</summary>
static class ArtifactDots
{
    const int SoulPercentToRemind = 50;

    static readonly int[] ArtifactIds = [1, 2, 3, 4];

    static Port_Artifact Artifacts => DataPort.artifact;

    [Dot(ARTIFACT, onArtifactNew, mis神器)]
    static bool? UpdateArtifactRedMessage() => AnyBelow(ARTIFACT);

    [Dot(ARTIFACT_ACTIVE, onArtifactActiveNew, mis神器)]
    static bool? UpdateArtifactActiveRedMessage() => Artifacts.IsCheckArtifactActivity() || Artifacts.IsArtifactDiskRed();

    /// <summary>
    /// One and the same artifact must pass both soul checks; two that pass one each are not enough.
    /// Only then do the percentage and save checks count.
    /// </summary>
    [Dot(ARTIFACT_INPUT, onArtifactInputNew, mis神器)]
    static bool? UpdateArtifactInputRedMessage() =>
        ArtifactIds.Any(aid => Artifacts.IsChectSoulLvMax(aid) && Artifacts.IsSoulActived(aid))
        && (Artifacts.IsCheckSoulMax(SoulPercentToRemind) || Artifacts.IsCheckSoulSave());

    /// <summary>
    /// Leaves out the per-artifact test of ARTIFACT_INPUT, so this dot can be lit while that one is
    /// dark.
    /// </summary>
    [Dot(ARTIFACT_INPUT_MAX, onArtifactInputMaxNew, mis神器)]
    static bool? UpdateArtifactInputMaxRedMessage() => Artifacts.IsCheckSoulMax(SoulPercentToRemind);

    [Dot(ARTIFACT_INPUT_BUY, onArtifactInputBuyNew, mis神器)]
    static bool? UpdateArtifactInputBuyRedMessage() => Artifacts.IsCheckSoulSave();

    [Dot(ARTIFACT_UPGRADE, OnArtifactUpgradeNew, mis神器)]
    static bool? UpdateArtifactUpgradeRedMessage() =>
        Artifacts.queueNotSort.Exists(owned => Artifacts.IsArtifactDiskRed(owned.aid));

    /// <summary>
    /// A wish found by the first check lights the dot by itself. Otherwise no wish may be running,
    /// userWish must be present, and some artifact in the queue must pass IsCanWish.
    /// </summary>
    [Dot(ARTIFACT_WISH, OnArtifactWishNew, mis神器)]
    static bool? UpdateArtifactWishRedMessage() => Artifacts.GetUserArtifactWishOnWished() is not null
        || (Artifacts.GetUserArtifactWishOnWishing() is null && Artifacts.userWish is not null
            && Artifacts.queueNotSort.Exists(Artifacts.IsCanWish));
}
