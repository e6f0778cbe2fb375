/*
 * Holds one row of the bag and looks up its Base_item on first use, keeping it until Reset. The
 * strengthening members read the propertyData of fodder only; other kinds give no experience, part
 * type -1 and a multiple of 1.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>The player's stack of one kind of item.</summary>
public sealed class User_item : IJsonRecord, IEquipStrengthenable
{
    Base_item? baseItem;

    public User_item() { }

    public User_item(int iid, int num) => (this.iid, this.num) = (iid, num);

    public User_item(JsonValue data) => SetData(data);

    /// <summary>The stack's own id, which requests to use it send.</summary>
    public int id { get; set; }

    public int uid { get; set; }

    /// <summary>The kind of item.</summary>
    public int iid { get; set; }

    public int num { get; set; }

    /// <summary>
    /// A kind that is not found is not remembered, so the next read looks again.
    /// </summary>
    public Base_item? BaseItem => iid == 0 ? null : baseItem ??= DataPort.item.FindBase(iid);

    public int EquipableId => id;
    public bool IsCanSthrengthen => Fodder is not null;
    public int EquipStrengthenExp => Fodder?.Int("exp") ?? 0;
    public int EquipStrengthenPartType => Fodder?.Int("type") ?? -1;
    public float EquipStrengthenPartExpEx => Fodder?.Float("multiple", 1) ?? 1;
    public int EquipStrengthenBaseExp => EquipStrengthenExp;
    public int EquipStrengthenType => 1;

    JsonValue? Fodder => BaseItem is { type: Base_item.Type_Fodder } row ? row.propertyData : null;

    public void SetData(JsonValue data)
    {
        data.Fill(this, strict: true);
        // The row may bring another iid, which the kept kind would not match.
        Reset();
    }

    /// <summary>
    /// Also needed after iid is set directly, as that leaves the kept kind in place.
    /// </summary>
    public void Reset() => baseItem = null;

    public User_item Copy() => new(iid, num) { id = id, uid = uid };
}
