/*
 * Preparation turns both reserve teams into battle units, and must run before OnDie can find
 * anyone to bring on. OnDie then places the next reserve of the fallen unit's side on the spot
 * where it fell. Each side has its own counter, so reserves come on in list order. An arrival also
 * plays an effect and recomputes the restraint between the newcomer and the living heroes
 * opposite.
 */
namespace Tessaly.Client.Battle;

/// <summary>Brings on a reserve hero for each one that falls in a ladder fight.</summary>
public sealed class FightTypeLadder
{
    const string EntryEffect = "BackUp";

    SceneObject? effAppear;
    int curMyBUId = -1, curEnemyBUId = -1;

    public List<User_pet> _myBackup { get; set; } = [];
    public List<User_pet> _enemyBackup { get; set; } = [];
    public List<FightRoleVo> myBackup { get; private set; } = [];
    public List<FightRoleVo> enemyBackup { get; private set; } = [];

    public void Preparation()
    {
        myBackup = _myBackup.ConvertAll(hero => Reserve(hero, Role_Const.Role));
        enemyBackup = _enemyBackup.ConvertAll(hero => Reserve(hero, Role_Const.Enemy));
    }

    public void OnDie(RoleBase role)
    {
        // The counter moves before the read, so from -1 the first death takes entry 0. With two
        // reserves, the third death reads index 2, gets null and brings nobody on.
        var next = role.Data.IsEnemy ? enemyBackup.ElementAtOrDefault(++curEnemyBUId) : myBackup.ElementAtOrDefault(++curMyBUId);
        if (next is not null)
            AppearRole(next, role.Object.Position);
    }

    /// <summary>Lets the last enemy to fall drop the fight's awards.</summary>
    public void CheckLadderAward(RoleBase role) =>
        role.Data.awards = string.Join(',', GameInfo.fightSType.fightStartLadder?.awardsDrop ?? []);

    static FightRoleVo Reserve(User_pet hero, string side)
    {
        var unit = GameInfo.Pet2FightRoleVo(hero, side, false);
        unit.isBackUp = true;
        GameInfo.AddRoleStartData(unit.assetBundle, unit.name, true, unit.eid, true);
        return unit;
    }

    /// <summary>
    /// A unit below 1 hit point counts as fallen, and one without a hero is left out.
    /// </summary>
    static List<User_pet> LivingHeroes(IEnumerable<RoleBase> units) =>
        [.. units.Where(unit => unit.Data.hp >= 1).Select(unit => unit.Data.userPet).OfType<User_pet>()];

    void AppearRole(FightRoleVo vo, Vector3 pos)
    {
        var unit = InGameManager.I.AddCommonRole(vo, vo.IsEnemy ? "Enemy" : "Player", true, pos, false);
        unit.AppearBackUp();
        AddAppearEff(unit);

        // The banners show only what the newcomer changes.
        GameInfo.RestranitData = DataPort.pet.GetRestraint(
            LivingHeroes(vo.IsEnemy ? GameInfo.SelfSideStageObjects.RoleList : [unit]),
            LivingHeroes(vo.IsEnemy ? [unit] : GameInfo.OpponentStageObjects.RoleList));
        GameInfo.resraint.Alive()?.SetRestraint();
    }

    void AddAppearEff(RoleBase r)
    {
        // Loaded at the first arrival and then kept. If loading gives null, this arrival goes
        // without the effect and the next one tries again.
        effAppear ??= LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_EFF, EntryEffect);
        if (effAppear is null)
            return;

        var id = EffectManager.IdOf(EntryEffect);
        EffectManager.I.RegisterAssetPool(id, effAppear);
        EffManagers.Create2dEffect(id, null, r.Object.Position, Quaternion.Identity);
    }
}
