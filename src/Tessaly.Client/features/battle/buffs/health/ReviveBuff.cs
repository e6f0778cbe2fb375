namespace Tessaly.Client.Battle;

/// <summary>Gives a second life to somebody on the unit's side, though never to the one that the player controls.</summary>
public sealed class ReviveBuff : BaseBuff<ReviveBuffData>;

public sealed class ReviveBuffData : BaseBuff.BaseBuffData
{
    public override void ResolveData(BaseBuff buff) => Choose(buff.Unit.OwnSide.RoleList)?.m_buffController.revive =
        new Revive(usb.Values.GetValueOrDefault(percentageKey), effPath);

    static RoleBase? Choose(List<RoleBase> side)
    {
        if (side.Count == 0)
            return null;

        var drawn = FightDice.Range(0, side.Count);
        return side[drawn].IsMainRole ? side.ElementAtOrDefault(drawn < side.Count - 1 ? drawn + 1 : drawn - 1) : side[drawn];
    }
}

/// <summary>A second life: the share of its health that a unit comes back with, and the effect that greets it.</summary>
public sealed record Revive(float revivepro, string effPath);
