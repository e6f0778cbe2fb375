namespace Tessaly.Client.Battle;

// Pools, counters and small tests that the units use all through a fight.
public static partial class GameInfo
{
    public static List<HurtNumber> HurtList { get; private set; } = [];

    /// <summary>The enemies' bars, made while the fight loads.</summary>
    public static List<BloodTrack> _listBloodTrack { get; } = [];
    public static List<BloodTrack> _listBloodTrackRole { get; } = [];

    /// <summary>Floats a number or, for what dealt no damage, the sign that the numbers' font has for it.</summary>
    public static void ShowHurtNum(HurtNumberVo vo)
    {
        (vo.hurt, vo.index) = vo.hitType switch
        {
            HurtType.Miss when VersionInit.Profile.languageType == VersionEnum.LanguageType.zh_CN => ("闪避", 1),
            HurtType.Miss => ("P", 6),
            HurtType.AddHp => (vo.hurt, 2),
            HurtType.RealInvincible => ("$", 3),
            HurtType.Immune => ("#", 3),
            _ => (vo.hurt, vo.index),
        };
        GetHurtNumber(true)?.SetActivePosition(vo);
    }

    /// <param name="isactive">For use now; otherwise the pool only grows by one.</param>
    public static HurtNumber? GetHurtNumber(bool isactive)
    {
        if (isactive && HurtList.Find(static number => number.isInactive) is { } idle)
            return idle;
        if (LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_UI, "hurtnumber") is not { } template)
            return null;

        var made = template.Copy().Require<HurtNumber>();
        if (LayerManager.valid)
            LayerManager.I.SetLayer(made.Object, LayerData.UI);
        if (!isactive)
            made.PreLoading();
        HurtList.Add(made);
        return made;
    }

    /// <summary>A bar that follows nobody, if one is left.</summary>
    public static BloodTrack? GetBloodTrack(bool enemy)
    {
        var pool = enemy ? _listBloodTrack : _listBloodTrackRole;
        pool.RemoveAll(static bar => !bar.IsAlive());
        var free = pool.Find(static bar => !bar._base.IsAlive());
        free?.Enabled = true;
        return free;
    }

    public static void SetAllBloodlocalScale(int scale) => _listBloodTrack.ForEach(bar => bar.Alive()?.SetlocalScale(scale));

    public static void Pause(bool pause, PauseType type = PauseType.Handle) => FightPause.Pause(pause, type);

    public static bool IsAttack(string state) =>
        state.Contains("Attack")
        && state is not ("Attack_Shoot" or "Attack_Shoot1" or "AttackCounter" or "Attack_Reserve1" or "Attack_Reserve2");

    public static bool IsSkill(string state) => state.Contains("Skill") && !IsAtkInSkill(state);

    public static bool IsAtkInSkill(string state) => state is "Skill20" or "Skill30" or "AttackCounter";

    public static void AddAwardNum(int index)
    {
        if (listAwards.Count == 0)
            return;

        if (awardsNum.Count == 0)
            awardsNum = [.. new int[listAwards.Count]];
        awardsNum[index]++;
    }

    public static void AddRoleInAll(RoleBase unit)
    {
        listAllRole.Add(unit);
        if (LayerManager.valid)
            LayerManager.I.UpdateLayer(LayerType.Role);
    }

    public static void CheckListAllRole() => listAllRole.RemoveAll(static unit => !unit.IsAlive() || !unit.HasData);

    /// <summary>Seconds until the last emitter of an effect has stopped.</summary>
    public static float ObjcetRunTime(SceneObject effect) =>
        effect.GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.Delay + emitter.Duration).DefaultIfEmpty().Max();
}
