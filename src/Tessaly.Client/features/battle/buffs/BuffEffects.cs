namespace Tessaly.Client.Battle;

/// <summary>Plays the effects that buff rows name. An empty name is no effect.</summary>
public static class BuffEffects
{
    // Effects and icons share one bundle.
    public const string BuffBundleAsset = AssetBundleConst.FIGHT_BUFF, BuffUIBundleAsset = AssetBundleConst.FIGHT_BUFF;

    public static SceneObject? Template(string name) =>
        name == "" ? null : LoadManager.GetBundleAsset<SceneObject>(BuffBundleAsset, name);

    /// <summary>The icon of that name, for a unit's row of buff icons.</summary>
    public static SceneObject? Icon(string name) =>
        name == "" ? null : LoadManager.GetBundleAsset<SceneObject>(BuffUIBundleAsset, name);

    /// <summary>Plays an effect once, following the unit.</summary>
    public static EffectController? PlayOn(RoleBase unit, string name, Vector3? place = null)
    {
        var origin = unit.Object.Position;
        var effect = Play(Template(name), place ?? origin);
        effect?.SetTarget(unit.Object, (place ?? origin) - origin);
        return effect;
    }

    /// <summary>Keeps an effect on the unit until its lease is ended.</summary>
    public static EffectLease LoopOn(RoleBase unit, string name, Vector3? place = null)
    {
        var effect = PlayOn(unit, name, place);
        effect?.SetCheckLoop(true);
        return new EffectLease(effect);
    }

    /// <summary>An end effect is optional: one that the bundle lacks is skipped.</summary>
    public static void PlayEnd(string name, Vector3 place)
    {
        if (name != "")
            Play(LoadManager.FindBundleAsset<SceneObject>(BuffBundleAsset, name), place);
    }

    static EffectController? Play(SceneObject? template, Vector3 place) =>
        template is null ? null : EffectManager.Current?.Play(template, place);
}
