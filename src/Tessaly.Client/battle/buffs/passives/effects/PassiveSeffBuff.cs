/*
 * Ties a unit's passive to what is seen of it. init must come first, since all else reaches the
 * passive through the unit stored there; OnFrame then offers the timed buff again each frame, and
 * Remove takes the effects down.
 */
namespace Tessaly.Client.Battle;

/// <summary>Shows the effects of a unit's passives, and drives the one that acts by the clock.</summary>
public sealed class PassiveSeffBuff : Behaviour
{
    RoleBase? role;
    SceneObject? eff;

    PassiveVo? mypassive => role?.PassiveManger?.PVo;

    public void init(RoleBase unit)
    {
        role = unit;
        // An effect that is still alive is kept, so a second init does not stack another on top.
        eff = eff.Alive() ?? Wear(mypassive?.pSeff?.effname ?? "");
        mypassive?.pSeff?.sbuff?.AddBuff(unit);
        if (mypassive?.pSkill is { effName.Length: > 0 } counter)
            ShowCount(counter);
        // The live check keeps a repeated init from placing a second rage effect.
        if (unit.PassiveManger?.Rage is { AtkEff: { } template } rage && !rage.atkEffClass.IsAlive())
            rage.atkEffClass = Passive.Place(template, unit).Add(new PassiveSkill(unit, rage));
    }

    public void EndSkill()
    {
        if (mypassive?.pSkill is not { } counter)
            return;

        // Some effects may already be gone, so each is checked before it is destroyed; the list is
        // then emptied so that ShowCount makes new ones.
        foreach (var shown in counter.Listeff.Values)
            shown.Alive()?.Destroy();
        counter.Listeff.Clear();
    }

    public void Remove()
    {
        EndSkill();
        eff.Alive()?.Destroy();
        DestroyBehaviourNow();
    }

    protected override void OnFrame()
    {
        if (role is not null)
            mypassive?.pSeff?.sbuff?.AddBuff(role);
    }

    void ShowCount(PSkill counter)
    {
        // An effName of "ring" with current at 3 asks for "ring3", so each count has an asset of
        // its own, made once and shown again later.
        var name = counter.effName + counter.current;
        if (counter.Listeff.TryGetValue(name, out var made))
            made.SetActive(true);
        else if (Wear(name) is { } effect)
            counter.Listeff[name] = effect;
    }

    SceneObject? Wear(string name)
    {
        if (name == "")
            return null;

        // A missing asset gives null, which callers take as no effect.
        var effect = LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_ROLEREF, name)?.Copy(Object);
        effect?.LocalPosition = Vector3.Zero;
        return effect;
    }
}
