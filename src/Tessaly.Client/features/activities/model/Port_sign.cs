namespace Tessaly.Client.Features.Activities;

/// <summary>The port of sign-in.</summary>
[Pending]
public sealed class Port_sign
{
    public void Load(JsonValue value) { }
}
