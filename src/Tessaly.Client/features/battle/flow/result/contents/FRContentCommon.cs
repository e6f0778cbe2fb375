/*
 * Puts the bar at the total before the fight, then tweens that total up to the new one. Each step
 * works out level and fill afresh from the total, so a level gained midway needs no step of its
 * own.
 */
namespace Tessaly.Client.Battle;

/// <summary>What a won fight brought: the experience bar runs through every level gained, above the awards.</summary>
public sealed class FRContentCommon : FRContentExp
{
    const float TIME_EXP = 1;

    [Wired] AwardSlots awards;
    [Wired] SceneObject tipSkillNum;

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        if (vo is not FightEndCommonVo commonVo)
            return;

        if (ShowGain(commonVo))
        {
            var (from, gained) = (commonVo.lastExpSum, commonVo.curExpSum - commonVo.lastExpSum);
            ShowExp(from);
            Tween.Value(Object, 0, gained, TIME_EXP, sofar => ShowExp(from + (int)sofar));
        }
        else if (!commonVo.IsDespair)
        {
            // Without a known earlier total, only a despair result goes on to its awards.
            return;
        }

        tipSkillNum.SetActive(commonVo.tipSkillNum && VersionInit.Profile.skillType == VersionEnum.SkillType.skillCopyPoint);
        awards.Show(commonVo.awards);
    }

    public override void Close() => awards.Clear();
}
