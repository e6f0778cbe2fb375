namespace Tessaly.Client.Data;

/// <summary>A kind of maid.</summary>
[Table(TableName.base_maid)]
public sealed class Base_maid
{
    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>The kind she evolves from; <see cref="nextid"/> is the one she evolves into.</summary>
    [References<Base_maid>] public int preid { get; set; }

    [References<Base_maid>] public int nextid { get; set; }

    /// <summary>Her highest level.</summary>
    public int max { get; set; }

    public int openGift { get; set; }
    public int giftNum { get; set; }
    public int spar { get; set; }
    public int highSpar { get; set; }
    public int conSpar { get; set; }
    public int exp { get; set; }
    public string talk1 { get; set; } = "";
    public string pic1 { get; set; } = "";
    public string talk2 { get; set; } = "";
    public string pic2 { get; set; } = "";
    public string resName { get; set; } = "";
    [References<Base_copy>] public int cid { get; set; }
}
