namespace Tessaly.Client.Features.Stages;

/// <summary>The relics that a player has found in a stage.</summary>
public sealed class User_relics(JsonValue data)
{
    public int id { get; } = data["id"].AsInt();
    public int uid { get; } = data["uid"].AsInt();
    public string[] relics { get; } = data["relics"].AsString().Split(',');
    public int copy { get; } = data["copy"].AsInt();
}
