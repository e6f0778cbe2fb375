/*
 * Brings scaled copies of a unit into the fight, one for each row under "avatar" in the buff's
 * data. Resolving an entry calls AddRoles, which dismisses the last batch, builds each copy with
 * Double and hands it to Summoned. The list holds the current batch, so that CleanRoles can end
 * it.
 */
namespace Tessaly.Client.Battle;

/// <summary>Weaker doubles of the unit fight beside it, without skills. A new batch ends the last.</summary>
public sealed class AvatarBuff : BaseBuff<AvatarBuffData>
{
    const float Scatter = 1;

    public List<Summoned> listRole { get; } = [];

    public void AddRoles(AvatarBuffData entry)
    {
        CleanRoles();
        var place = Object.Position;
        foreach (var (index, shares) in entry.listDatas.Index())
        {
            // The offset adds up from one double to the next, so the second may stand up to 2 from
            // the unit.
            place.X += FightDice.Range(-Scatter, Scatter);
            var avatar = Summoned.Bring(Double(shares), place, Unit, entry);
            AppearManager.AppearPos(avatar.Unit.Data, Summoned.Arrival(Unit, place, place), index);
            listRole.Add(avatar);
        }
    }

    public void CleanRoles()
    {
        listRole.ForEach(avatar => avatar.Dismiss());
        listRole.Clear();
    }

    FightRoleVo Double(AvatarOnceData shares)
    {
        var copy = Unit.Data.Clone(total: true);
        // The stats are scaled in place below, so the double needs its own set or the unit itself
        // would weaken.
        var stats = copy.property = Unit.Data.property.Copy();
        stats.attack *= shares.atkR;
        stats.pDef *= shares.defWR;
        stats.mDef *= shares.defMR;
        // Both get the same number, so a double starts at full health: 1000 with a share of 0.3
        // gives 300 of 300.
        copy.hp = copy.maxHp = stats.hp *= shares.hpR;
        copy.skills = copy.skills
            .Where(skill => !GameInfo.IsSkill(skill.Key) && skill.Key is not (Role_Const.AO_YI or Role_Const.MOUNT))
            .ToDictionary();
        copy.leader = copy.controlRole = copy.mainRole = false;
        (copy.awards, copy.startAi) = (null, true);
        if (copy.ai is AIAtkType.None)
            copy.ai = AIAtkType.Common;
        return copy;
    }
}

public sealed class AvatarBuffData : BaseBuff.BaseBuffData
{
    public IEnumerable<AvatarOnceData> listDatas => (buffData.Get("avatar")?.Rows ?? []).Select(row => AvatarOnceData.Read(row));

    public override void ResolveData(BaseBuff buff) => ((AvatarBuff)buff).AddRoles(this);
}
