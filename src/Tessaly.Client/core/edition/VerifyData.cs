namespace Tessaly.Client.Core;

/// <summary>What the server wants shown, and sent, while a store is reviewing the game.</summary>
public sealed class VerifyData : IJsonRecord
{
    // The numbers of the pictures on the cover, the role choice and the loading screen.
    public string cover { get; private set; } = "";
    public string reg { get; private set; } = "";
    public string load { get; private set; } = "";

    /// <summary>The costumes of other players in the town: a comma-separated list for each hero.</summary>
    public JsonValue? dress { get; private set; }

    public string ride { get; private set; } = "";

    /// <summary>The start positions in the town scenes.</summary>
    public List<List<float>>? town { get; private set; }

    public string loginReview { get; private set; } = "";
    public string pid { get; private set; } = "";

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        dress = data.Get("dress") ?? dress;
        if (data.Get("town") is { } positions)
            town = [.. positions.ToString().ToArray().Select(position => position.ToFloats('|').ToList())];
    }

    public bool CheckIosVerify() => loginReview != "";
}
