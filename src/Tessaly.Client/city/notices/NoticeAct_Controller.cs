namespace Tessaly.Client.City;

/// <summary>The view of the activity notices.</summary>
[Pending]
public sealed class NoticeAct_Controller : Behaviour
{
    public static int isFirst { get; set; } = 1;
}
