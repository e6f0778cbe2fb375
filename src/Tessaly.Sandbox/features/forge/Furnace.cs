namespace Tessaly.Sandbox;

/// <summary>How often the player has composed today.</summary>
[ReplyKey("user_composite")]
public sealed record ComposeCount : SoleRecord
{
    [JsonPropertyName("composite_num")] public int Today { get; set; }
}

/// <summary>The furnace's daily count and the luck that its materials bring.</summary>
public sealed class Furnace : Handler
{
    protected internal override void OnNewDay() => Player.One<ComposeCount>().Today = 0;

    /// <summary>For each quality step of an item, each quality step of equipment, and each of its levels.</summary>
    [Command("Composite.GetBase")]
    void TellLuck() => (Reply["C_Q"], Reply["E_Q"], Reply["E_L"]) = (2, 10, 1);
}
