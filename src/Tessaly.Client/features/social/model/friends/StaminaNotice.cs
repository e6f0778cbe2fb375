/*
 * Fills the fields that gifts and requests of stamina share, and derives the icon from the
 * formation.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>A friend has given stamina, or asks for some.</summary>
public abstract class StaminaNotice : PlainRecord
{
    public int id { get; set; }
    public int fid { get; set; }
    public string fName { get; set; } = "";
    public int lv { get; set; }
    public int iconId { get; set; }
    public SocialFriendInfo? info { get; set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        // Runs after the base has filled the record, so the formation's first entry decides
        // iconId; an empty formation leaves it unchanged.
        if (Split(data, "formation") is [var leader, ..])
            iconId = int.Parse(leader);
    }
}
