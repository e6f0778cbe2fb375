namespace Tessaly.Client.Features.Artifacts;

/// <summary>An artifact that a player owns.</summary>
[Pending]
public sealed class User_artifact : IJsonRecord
{
    public void SetData(JsonValue data) { }
}
