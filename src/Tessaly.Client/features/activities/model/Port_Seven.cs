/*
 * The three loaders ignore their input; the two times hold what callers assign, and are 0 until
 * then.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The port of seven-day event.</summary>
[Pending]
public sealed class Port_Seven
{
    public int sevenActEndTime { get; set; }

    public int sevenActAwardTime { get; set; }

    public void LoadBaseSeven(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void LoadShop(JsonValue value) { }
}
