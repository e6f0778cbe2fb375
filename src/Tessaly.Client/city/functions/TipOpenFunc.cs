namespace Tessaly.Client.City;

/// <summary>Announces a newly unlocked function.</summary>
[Pending]
public sealed class TipOpenFunc : Behaviour
{
    public static TipOpenFunc? instance { get => field.Alive(); set; }
}
