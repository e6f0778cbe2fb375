namespace Tessaly.Client.Features.Plans;

/// <summary>The player's picture puzzle.</summary>
public sealed class User_puzzle : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>For each piece: 0 not earned, 1 claimable, 2 claimed.</summary>
    public string[] status { get; set; } = [];

    /// <summary>1 once the hero of the picture has been taken.</summary>
    public int isGet { get; set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        status = Split(data, "status") ?? status;
    }
}
