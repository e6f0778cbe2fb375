using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>A player's friends, and what may still be given and accepted today.</summary>
[ReplyKey("user_social", Sends = Sending.ChangedFields)]
public sealed record SocialState : SoleRecord
{
    public const int GiftsADay = 20, FreeFlowersADay = 3;

    [CommaText, Cap(Limits.Friends, Past = PastCap.Refused)] public List<int> Fids { get; set; } = [];
    [CommaText, Cap(Limits.Friends)] public List<int> Sendids { get; set; } = [];
    [JsonPropertyName("send_action")] public int SendAction { get; set; } = GiftsADay;
    [JsonPropertyName("accept_action")] public int AcceptAction { get; set; } = GiftsADay;
    [JsonPropertyName("send_flower")] public int SendFlower { get; set; } = FreeFlowersADay;
    [CommaText, JsonPropertyName("sendflowerfids"), Cap(Limits.Friends)] public List<int> SendFlowerFids { get; set; } = [];

    /// <summary>The roses and the bouquets of 99 sent today; the first of each is free.</summary>
    public int FlowerNum { get; set; }

    [JsonPropertyName("flowerNum9")] public int FlowerNum9 { get; set; }

    /// <summary>The award row of last week's place in the ranking of flowers, which may still be taken; 0 for none.</summary>
    public int Rankid { get; set; }

    public bool IsGet { get; set; }

    /// <summary>Friends' crops watered today, and friends' farms visited for the first time today.</summary>
    public int WaterNum { get; set; }

    public int FirstVisitNum { get; set; }
}

/// <summary>Somebody who asks the player for friendship.</summary>
[Cap(Limits.Friends, OnePer = nameof(From))]
public sealed record FriendRequest : ListRecord
{
    public int From { get; set; }
    public long Passtime { get; set; }
}

/// <summary>Stamina that a friend has given the player, to be accepted before it lapses.</summary>
[Cap(Limits.Friends, OnePer = nameof(From))]
public sealed record StaminaGift : ListRecord
{
    public int From { get; set; }
    public long Passtime { get; set; }
}

/// <summary>A friend's request for stamina, shown until it lapses or is answered.</summary>
[Cap(Limits.Friends, OnePer = nameof(From))]
public sealed record StaminaAsk : ListRecord
{
    public int From { get; set; }
    public long Until { get; set; }
    public bool IsGive { get; set; }
}

/// <summary>Renews the daily allowance of gifts between friends, and greets veterans with friends and their gifts.</summary>
public sealed class Friendships : Handler
{
    const int Day = 86400;
    const int Juniper = 1, Hazelnut = 2, Saffron = 3, Icicle = 5;

    protected internal override void OnNewDay()
    {
        var state = Player.One<SocialState>();
        (state.SendAction, state.AcceptAction, state.Sendids) = (SocialState.GiftsADay, SocialState.GiftsADay, []);
        (state.SendFlower, state.SendFlowerFids, state.FlowerNum, state.FlowerNum9) = (SocialState.FreeFlowersADay, [], 0, 0);
        (state.WaterNum, state.FirstVisitNum) = (0, 0);
    }

    /// <summary>Two neighbours are friends already and have sent stamina; a third asks for friendship; one asks for stamina.</summary>
    protected internal override void StartVeteran()
    {
        var state = Player.One<SocialState>();
        state.Fids = [Juniper, Hazelnut];
        state.Rankid = 2;
        Player.Add(new FriendRequest { From = Saffron, Passtime = Now + Day });
        Player.Add(new FriendRequest { From = Icicle, Passtime = Now + Day });
        Player.Add(new StaminaGift { From = Juniper, Passtime = Now + Day });
        Player.Add(new StaminaGift { From = Hazelnut, Passtime = Now + Day });
        Player.Add(new StaminaAsk { From = Juniper, Until = Now + Day });
        Use<FlowerCommands>().Receive(Hazelnut, FlowerCommands.Rose);
        Use<FlowerCommands>().Receive(Juniper, FlowerCommands.Bouquet);
    }
}
