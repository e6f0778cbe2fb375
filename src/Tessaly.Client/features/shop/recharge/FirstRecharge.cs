namespace Tessaly.Client.Features.Shop;

/// <summary>The gift of the first top-up.</summary>
[Pending]
public sealed class FirstRecharge : Behaviour
{
    public static FirstRecharge? instance { get => field.Alive(); set; }

    public void OnClickClose() { }
}
