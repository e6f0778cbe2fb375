namespace Tessaly.Client.City;

/// <summary>The port of notice pop-ups.</summary>
[Pending]
public sealed class NoticeAct_port
{
    public void LoadNoticeActUser(JsonValue value) { }

    public void LoadNoticeActList(JsonValue value) { }
}
