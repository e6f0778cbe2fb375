namespace Tessaly.Client.Features.Bag;

/// <summary>Lists where a thing can be had.</summary>
[Pending]
public sealed class GetWayTo : Behaviour
{
    public static GetWayTo? instance { get => field.Alive(); set; }

    public void setData(object award) { }
}
