namespace Tessaly.Client.Features.Stages;

/// <summary>The player's record of one stage.</summary>
[Pending]
public sealed class User_copy
{
    public int copyType { get; set; }
    public int starNum { get; set; }
    public Base_copy? baseData { get; set; }
}
