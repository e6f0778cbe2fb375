namespace Tessaly.Client.Data;

/// <summary>A maid's training, as the server keeps it.</summary>
public sealed class User_train
{
    public int id { get; set; }
    public int pid { get; set; }
    public int intimacyLv { get; set; }
    public int isTraining { get; set; }
    public long startTime { get; set; }
    public long trainET { get; set; }
}
