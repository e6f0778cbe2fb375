namespace Tessaly.Client.Features.Activities;

/// <summary>The crazy-days event.</summary>
[Pending]
public sealed class ActivityCrazyController : Behaviour
{
    public static ActivityCrazyController? instance { get => field.Alive(); set; }
}
