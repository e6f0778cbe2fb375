namespace Tessaly.Client.Data;

/// <summary>A window of free stamina, and whether the server has been asked about it.</summary>
public sealed class ActionTimer
{
    public long timeStart { get; set; }
    public long timeEnd { get; set; }
    public int isCallServer { get; set; }
    public bool called { get; set; }
}
