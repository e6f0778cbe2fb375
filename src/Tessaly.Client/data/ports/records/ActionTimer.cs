namespace Tessaly.Client.Data;

/// <summary>A window of free stamina, and whether the server has been asked about it.</summary>
public sealed class ActionTimer
{
    public int timeStart { get; set; }
    public int timeEnd { get; set; }
    public int isCallServer { get; set; }
    public bool called { get; set; }
}
