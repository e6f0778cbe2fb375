namespace Tessaly.Client.Battle;

/// <summary>The moment a boss's poise breaks: a burst, slow motion and a close-up.</summary>
public sealed class ArmorBreak
{
    const float ZOOM = 0.3f;
    const float TIME_HOLD = 2;
    const string EFF_ASSET_KEY = AssetBundleConst.FIGHT_EFF;
    const string EFF_ASSET_NAME = "ArmorBreak";

    static ArmorBreak? I;

    SceneObject? eff;
    bool isHolding;

    /// <summary>The speed of time that a break asks for now.</summary>
    public static float TimeScale => I is { isHolding: true } ? ZOOM : 1;

    /// <summary>Readies breaks for a fight that has a boss.</summary>
    public static void Init()
    {
        if (I is not null || GameInfo.fightSType is not { isPve: true } fight)
            return;
        if (!fight.isWildBoarCopy && fight.fightStartType is not FightStartPve { curFight.haveBoss: true })
            return;

        I = new ArmorBreak();
        GameInfo.AddPreparation(EFF_ASSET_KEY, EFF_ASSET_NAME);
    }

    public static void OnBreak(RoleBase r)
    {
        I?.Burst(r.Object.Position);
        I?.Hold(r);
    }

    public static void Destroy()
    {
        I?.eff.Alive()?.Destroy();
        if (I is not null)
            DelayActionManager.Current?.RemoveDelayAction(I.Release);
        I = null;
        FightTimeScale.Update();
    }

    void Burst(Vector3 position)
    {
        eff = eff.Alive() ?? LoadManager.GetBundleAsset<SceneObject>(EFF_ASSET_KEY, EFF_ASSET_NAME)?.Copy();
        eff?.Position = position;
        eff?.SetActive(true);
        eff?.Get<ParticleEmitter>()?.Restart();
    }

    // A second break during the first only bursts: the camera would save the close-up as the view to go back to.
    void Hold(RoleBase boss)
    {
        if (isHolding)
            return;

        isHolding = true;
        FightTimeScale.Update();
        CameraManager.I.SetCamera(CameraType.ArmorBreak, boss);
        DelayActionManager.I.DelayAction(Release, TIME_HOLD, unscaledTime: true);
    }

    void Release()
    {
        isHolding = false;
        FightTimeScale.Update();
        CameraManager.Current?.EndArmorBreak();
    }
}
