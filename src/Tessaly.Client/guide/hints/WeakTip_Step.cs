namespace Tessaly.Client.Guide;

/// <summary>The script of a gentle guide.</summary>
[Pending]
public class WeakTip_Step
{
    public int jumpOpenFunc { get; set; } = -1;
}
