/*
 * Describes one wish. The wish panel takes the rows of an artifact by aid, in ascending sort, and
 * claims a reward by sending the row's id, not its aid, under the request key "aid".
 */
namespace Tessaly.Client.Data;

/// <summary>A wish that can be made to an artifact.</summary>
[Table(TableName.base_artifact_wish)]
public sealed class Base_artifact_wish
{
    public int id { get; set; }
    [References<Base_artifact>] public int aid { get; set; }
    public int time { get; set; }
    public string mustOP { get; set; } = "";
    public string rateOP { get; set; } = "";
    public string cost { get; set; } = "";
    public string currency { get; set; } = "";
    public int open { get; set; }
    public int free { get; set; }
    public int sort { get; set; }
    public int exp { get; set; }
    public int type { get; set; }
    public int vip { get; set; }
}
