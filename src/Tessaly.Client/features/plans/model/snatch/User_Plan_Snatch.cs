namespace Tessaly.Client.Features.Plans;

/// <summary>How far the current round of a plan's goods has been sold.</summary>
public sealed class User_Plan_Snatch : IJsonRecord
{
    public int pid { get; set; }

    /// <summary>The goods.</summary>
    public int snid { get; set; }

    public int period { get; set; }

    /// <summary>The shares sold.</summary>
    public int num { get; set; }

    public string buyUids { get; set; } = "";
    public bool isshow { get; set; } = true;

    public void SetData(JsonValue data) => data.FillAll(this, strict: true, optional: nameof(isshow));
}
