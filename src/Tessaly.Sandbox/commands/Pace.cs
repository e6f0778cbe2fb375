namespace Tessaly.Sandbox;

/// <summary>
/// How fast one client may make the servers act for others: a burst at once, as a person may, and then one more for each
/// interval that passes. What comes faster is turned away with the refusal, where the request has an answer.
/// </summary>
public sealed record Pace(int Burst, TimeSpan Each, string Refusal = "");
