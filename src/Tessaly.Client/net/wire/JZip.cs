namespace Tessaly.Client.Net;

/// <summary>The compact form of a town push: its text behind a "#", with no JSON around it.</summary>
public static class JZip
{
    public const char Mark = '#';
    public const string TownPush = "SR";

    /// <summary>The message that a compact body stands for.</summary>
    public static JsonValue unCompress(string text) =>
        new() { [MsgPos.Signature] = TownPush, [MsgPos.GO_POS] = new() { ["d"] = text.Replace($"{Mark}", "") } };
}
