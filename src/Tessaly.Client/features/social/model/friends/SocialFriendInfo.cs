namespace Tessaly.Client.Features.Social;

/// <summary>Another player, as the friend screens show one.</summary>
public sealed class SocialFriendInfo : PlainRecord
{
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int lv { get; set; }
    public int vip { get; set; }
    public int fight { get; set; }

    /// <summary>The hero whose head is the icon.</summary>
    public int iconId { get; set; }

    /// <summary>0 while offline.</summary>
    public int status { get; set; }

    public int flower { get; set; }
    public long timeLogin { get; set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        iconId = data.Int("roleId", iconId);
    }
}
