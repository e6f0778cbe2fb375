namespace Tessaly.Client.Features.Farm;

/// <summary>A maid of the player, or of somebody met on an outing.</summary>
public sealed class User_maid : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>Her kind.</summary>
    public int mid { get; set; }

    /// <summary>0 while she is listed but not owned yet.</summary>
    public int lv { get; set; }

    public int exp { get; set; }

    /// <summary>This and the next two are her talents for each kind of loot.</summary>
    public int goldlv { get; set; }

    public int giftlv { get; set; }
    public int boxlv { get; set; }

    /// <summary>She is the one who goes on outings.</summary>
    public bool train { get; set; }

    /// <summary>The server time at which her last outing ends; 0 if she has never been out.</summary>
    public long ET { get; set; }

    /// <summary>0 while another player's maid is open to snatching.</summary>
    public int status { get; set; }

    public int fightST { get; set; }
    public int ouid { get; set; }
    public string opponent { get; set; } = "";

    /// <summary>How often she has been snatched from.</summary>
    public int status_num { get; set; }

    public Base_maid baseData => field = field?.id == mid ? field : Db.Require<Base_maid>(mid);

    public void SetData(JsonValue data) => data.FillAll(this, optional: nameof(status_num));
}
