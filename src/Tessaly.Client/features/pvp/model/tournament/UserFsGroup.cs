/*
 * Holds one match as plain fields, where "0" in uid1 or uid2 marks an empty place;
 * KOB16ToChampionData counts and searches the players through Places.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A match of the knock-out bracket.</summary>
public sealed class UserFsGroup : PlainRecord
{
    public const string Nobody = "0";

    public int id { get; set; }
    public int fid { get; set; }
    public int round { get; set; }
    public int gp { get; set; }

    /// <summary>0 undecided, otherwise the winner: 1 or 2.</summary>
    public int win { get; set; }

    public string uid1 { get; set; } = Nobody;
    public string uid2 { get; set; } = Nobody;
    public string rid1 { get; set; } = "";
    public string rid2 { get; set; } = "";
    public string record1 { get; set; } = "";
    public string record2 { get; set; } = "";

    /// <summary>
    /// Built anew on each read, so it follows later changes to either uid.
    /// </summary>
    public string[] Places => [uid1, uid2];
}
