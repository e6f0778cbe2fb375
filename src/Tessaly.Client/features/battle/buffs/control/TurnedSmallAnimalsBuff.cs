/*
 * Swaps a unit's body for a copied animal model and back. A landing entry calls TurnInto, which
 * hides the unit's own body and points its animator, collider and shadow at the animal. RemoveBuff
 * destroys the animal and puts the parts kept in originalInfo back. Both directions go through
 * Wear, so a new body part to swap belongs there.
 */
namespace Tessaly.Client.Battle;

/// <summary>The unit becomes a harmless animal: the animal's model, shadow and boxes stand in for its own.</summary>
public sealed class TurnedSmallAnimalsBuff : BaseBuff<TurnedSmallAnimalsBuffData>
{
    string animalName = "";
    SceneObject? animal;

    protected override bool IsExclusive => true;

    public void TurnInto(string name)
    {
        // The same animal, still alive, is kept as it is, so a repeated entry does not restart the
        // change. A name without a template leaves the present body alone.
        if ((animal.IsAlive() && animalName == name) || BuffEffects.Template(name) is not { } template)
            return;

        DropAnimal();
        (animalName, animal) = (name, template.Copy(Object));
        animal.LocalPosition = Vector3.Zero;

        // The copy is switched on only at the end, so the search must also find inactive parts.
        var machine = animal.GetInChildren<Animator>(includeInactive: true);
        machine?.UpdateMode = AnimUpdate.PhysicsStep;
        Wear(machine, animal.FindDeepChild("BodyTrigger"), animal.FindDeepChild("Shadow"));
        ShowOwnBody(false);
        animal.SetActive(true);
        Unit.SetStatusNow(Role_Const.HX);
    }

    public override void RemoveBuff()
    {
        base.RemoveBuff();
        if (animal is null)
            return;

        DropAnimal();
        var own = Unit.originalInfo;
        // Wear scales the shadow by this value, so it has to be restored first.
        Unit.shadowLocalScale = own.shadowScale;
        ShowOwnBody(true);
        Wear(own.animator, own.bodyTrigger, own.shadowTr);
        Unit.SetStatusNow(Role_Const.HX);
        Unit.aiManager?.Change();
    }

    protected override void SetFlags(BuffController unit) => unit.isChangeAnimal = true;

    void Wear(Animator? machine, SceneObject? body, SceneObject? shadow)
    {
        if (machine is not null)
            Unit.animator = machine;
        if (body?.Get<Collider>() is { } shape && Object.Get<Collider>() is { } collider)
            (collider.Offset, collider.Size) = (shape.Offset, shape.Size);

        Unit.shadowTr?.SetActive(false);
        Unit.shadowTr = shadow;
        shadow?.LocalScale = Unit.shadowLocalScale;
        shadow?.SetActive(true);
        Unit.ResetHurtCollider2d();
    }

    void ShowOwnBody(bool isShown)
    {
        var own = Unit.originalInfo;
        own.bodyTrigger?.SetActive(isShown);
        own.hurtTrigger?.SetActive(isShown);
        own.animator?.Object.SetActive(isShown);
    }

    void DropAnimal()
    {
        animal.Alive()?.SetActive(false);
        animal.Alive()?.Destroy();
        animal = null;
    }
}

public sealed class TurnedSmallAnimalsBuffData : BaseBuff.BaseBuffData
{
    /// <summary>The name of the animal's model.</summary>
    public string target => buffData.Text("target") is { Length: > 0 } name ? name : "Sheep";

    protected override void ImmediatelyProcessData(BaseBuff buff) => ((TurnedSmallAnimalsBuff)buff).TurnInto(target);
}
