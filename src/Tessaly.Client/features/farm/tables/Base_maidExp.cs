namespace Tessaly.Client.Data;

/// <summary>A level of a maid, and the attributes it gives the main role or the heroes.</summary>
[Table(TableName.base_maid_exp)]
public sealed class Base_maidExp
{
    public int id { get; set; }
    [References<Base_maid>] public int mid { get; set; }
    public int lv { get; set; }
    public int exp { get; set; }
    [JsonText] public string proRole { get; set; } = "";
    [JsonText] public string proPet { get; set; } = "";

    /// <summary>The levels of her gold, gift and box talents that this level brings.</summary>
    public int goldlv { get; set; }

    public int giftlv { get; set; }
    public int boxlv { get; set; }

    /// <summary>A note of what else the level brings; often empty.</summary>
    public string info { get; set; } = "";

    /// <summary>Whether the attributes are the main role's; known once <see cref="GetProperty"/> has been read.</summary>
    public bool isRole { get; private set; } = true;

    public Property? GetProperty => field ??= ReadBonus();

    public string getProInfo() =>
        string.Concat(RoleOrHeroBonus.Labelled(GetProperty, isRole).Select(s => $"{s.Label}{Func.Obj2StringNumber(s.Value)}  "));

    Property? ReadBonus()
    {
        isRole = proPet.Length == 0;
        return RoleOrHeroBonus.Read(proRole, proPet);
    }
}
