namespace Tessaly.Client.Features.Stages;

/// <summary>The challenges left today in one activity chapter.</summary>
public sealed class User_copyActNum : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int chapter { get; set; }
    public int num { get; set; }
}
