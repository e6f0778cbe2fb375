namespace Tessaly.Client.Features.Social;

/// <summary>A private partner, as the list of channels shows one.</summary>
/// <param name="state">Whether the partner is online, as the index of an icon.</param>
/// <param name="pet">The hero of the portrait.</param>
public readonly record struct ChatUserData(string name, string lv, string vip, int state, int pet)
{
    public static ChatUserData From(JsonValue partner) => new(
        partner["userName"].AsString(), partner["lv"].AsString(), partner["vip"].AsString(), partner["state"].ToInt(),
        partner["pet"].AsInt());
}
