using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>A player's friends, and what may still be given and accepted today.</summary>
[ReplyKey("user_social", Sends = Sending.ChangedFields)]
public sealed record SocialState : SoleRecord
{
    public const int GiftsADay = 20;

    [CommaText] public List<int> Fids { get; set; } = [];
    [CommaText] public List<int> Sendids { get; set; } = [];
    [JsonPropertyName("send_action")] public int SendAction { get; set; } = GiftsADay;
    [JsonPropertyName("accept_action")] public int AcceptAction { get; set; } = GiftsADay;
}

/// <summary>Renews the daily allowance of gifts between friends.</summary>
public sealed class Friendships : Handler
{
    protected internal override void OnNewDay()
    {
        var state = Player.One<SocialState>();
        (state.SendAction, state.AcceptAction, state.Sendids) = (SocialState.GiftsADay, SocialState.GiftsADay, []);
    }
}
