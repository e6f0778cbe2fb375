/*
 * Fills a blocked player's record from JSON, then reads iconId from the key "roleId", which
 * differs from the property's name; without that key the current value stays.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>A player whom the player has blocked.</summary>
public sealed class User_social_black : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The blocked player.</summary>
    public int fid { get; set; }

    public string name { get; set; } = "";
    public int lv { get; set; }
    public int fight { get; set; }
    public int status { get; set; }
    public int iconId { get; set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        iconId = data.Int("roleId", iconId);
    }
}
