/*
 * Receives a skill's frame rate, total time and zoom settings; SkillZoomVo itself carries no data.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class SkillZoom : BaseISingleton<SkillZoom>
{
    public void OnUpdateSkill(float skillFrameRate, float skillTotalTime, SkillZoomVo vo) { }
}

[Pending]
public sealed class SkillZoomVo;
