/*
 * Holds one achievement's progress and looks up its table row by aid when baseData is first read,
 * keeping it until SetData or clearBase drops it.
 */
namespace Tessaly.Client.Guide;

/// <summary>The player's progress in an achievement.</summary>
public sealed class User_achieve : IJsonRecord
{
    Base_achieve? row;

    public int id { get; set; }
    public int uid { get; set; }
    public int aid { get; set; }
    public int type { get; set; }
    public int progress { get; set; }

    /// <summary>As <see cref="MissionProgress.status"/>.</summary>
    public int status { get; set; }

    public bool IsClaimable => status == MissionProgress.Reached;
    public Base_achieve? baseData => row ??= Db.Get<Base_achieve>(aid);

    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid", "aid", "type", "progress", "status").Fill(this, strict: true);
        // The new data may carry another aid, and baseData would then still return the old row.
        clearBase();
    }

    public void clearBase() => row = null;
}
