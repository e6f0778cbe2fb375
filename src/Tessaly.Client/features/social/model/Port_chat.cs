namespace Tessaly.Client.Features.Social;

/// <summary>The port of chat channels.</summary>
[Pending]
public sealed class Port_chat
{
    public void Received(string type, JsonValue jsonData) { }

    public void LoadGuildChatData(JsonValue value) { }
}
