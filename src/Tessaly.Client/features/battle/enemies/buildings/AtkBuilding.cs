namespace Tessaly.Client.Battle;

/// <summary>A building that fights: it never moves, and once the fight has begun it never turns.</summary>
public sealed class AtkBuilding : RoleBase
{
    public override bool realSteelBody => true;

    public override void ResetAI()
    {
        if (Data.ai != AIAtkType.None)
            Data.ai = AIAtkType.AtkBuilding;

        Data.speedX = 0;
        base.ResetAI();
    }

    public override void ToNear() { }

    public override void Forward() { }

    public override void Back() { }

    public override void Walking2() { }

    public override void ChangeAI()
    {
        if (!IsDie)
            aiManager?.Change();
    }

    public override void SetFace(string face)
    {
        if (!isAfterStartSelet)
            base.SetFace(face);
    }
}
