namespace Tessaly.Sandbox;

/// <summary>Makes a piece of equipment out of a full set of its fragments, right in the bag.</summary>
public sealed class Synthesis : Handler
{
    [Command("Composite.SynthesisEquip")]
    void Synthesise(int iid)
    {
        var fragment = Tables.Find<ItemRow>(row => row.Id == iid && row.Type == ItemRow.EquipmentFragment);
        Require(fragment is not null, "That is no fragment of equipment.");
        var (needed, piece) = (int.Parse(fragment.Option("num") ?? "0"), fragment.Option("equipID"));
        Require(needed > 0 && piece is not null, "Nothing is made of that fragment.");

        Player.Charge($"i_{iid}:{needed}");
        var made = $"e_{piece}:1";
        Player.Grant(made);
        Reply["addWards"] = made;
    }
}
