using CastCounter = Tessaly.Client.Battle.PSkill;

namespace Tessaly.Client.Battle;

/// <summary>Shows the effects of a unit's passives, and drives the one that acts by the clock.</summary>
public sealed class PassiveSeffBuff : Behaviour
{
    RoleBase? role;
    SceneObject? eff;
    SeffBuff? sbuff;
    CastCounter? pskill;

    PassiveVo? mypassive => role?.PassiveManger?.PVo;

    public void init(RoleBase unit)
    {
        role = unit;
        if (mypassive is { } passive)
        {
            PSeff(passive);
            PSkill(passive);
        }

        Rage();
    }

    /// <summary>Wears the passive's lasting effect, and takes its first timed step.</summary>
    public void PSeff(PassiveVo passive)
    {
        eff = eff.Alive() ?? Wear(passive.pSeff?.effname ?? "");
        sbuff = passive.pSeff?.sbuff;
        if (role is not null)
            sbuff?.AddBuff(role);
    }

    /// <summary>Shows the effect for the number of casts so far.</summary>
    public void PSkill(PassiveVo passive)
    {
        pskill = passive.pSkill;
        if (pskill is not { effName.Length: > 0 } counter)
            return;

        var name = counter.effName + counter.current;
        if (counter.Listeff.TryGetValue(name, out var made))
        {
            made.SetActive(true);
        }
        else if (Wear(name) is { } effect)
        {
            effect.SetLayerRecursively(GameLayers.Eff);
            counter.Listeff[name] = effect;
        }
    }

    /// <summary>Prepares the effect that shows while the unit's rage lasts.</summary>
    public void Rage()
    {
        if (role?.PassiveManger?.Rage is { AtkEff: { } template } rage && !rage.atkEffClass.IsAlive())
            rage.atkEffClass = Passive.Place(template, role).Add(new PassiveSkill(role, rage));
    }

    public void EndSkill()
    {
        if (pskill is null)
            return;

        foreach (var shown in pskill.Listeff.Values)
            shown.Alive()?.Destroy();
        pskill.Listeff.Clear();
    }

    public void Remove()
    {
        EndSkill();
        eff.Alive()?.Destroy();
        DestroyBehaviourNow();
    }

    protected override void OnFrame()
    {
        if (role.IsAlive())
            sbuff?.AddBuff(role);
    }

    SceneObject? Wear(string name)
    {
        if (name == "")
            return null;

        var effect = LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_ROLEREF, name)?.Copy(Object);
        effect?.LocalPosition = Vector3.Zero;
        return effect;
    }
}
