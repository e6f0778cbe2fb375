namespace Tessaly.Client.Data;

/// <summary>What every offer of spar for money says, apart from its price.</summary>
public abstract class ChargeOffer
{
    public int id { get; set; }
    public string picid { get; set; } = "";
    public int zoneid { get; set; }
    public int channelid { get; set; }

    /// <summary>The product's id in the store.</summary>
    public string fpid { get; set; } = "";

    /// <summary>0 and 4 are the two card offers, 5 is for the first recharge.</summary>
    public int type { get; set; }

    public string name { get; set; } = "";
    public string info { get; set; } = "";
    public int spar { get; set; }

    /// <summary>The bonus spar.</summary>
    public int prize { get; set; }

    /// <summary>The bonus of a first purchase.</summary>
    public string firtPrize { get; set; } = "";

    public int isShow { get; set; }
    public int vip { get; set; }
    public int status { get; set; }

    /// <summary>Keeps the offer out of the list.</summary>
    public bool showPos { get; set; }
}
