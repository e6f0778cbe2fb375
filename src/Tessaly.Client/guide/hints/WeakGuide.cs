namespace Tessaly.Client.Guide;

/// <summary>Reports the taps on its button to the gentle guide.</summary>
[Pending]
public sealed class WeakGuide : Behaviour
{
    [Wired] public string sendMsg { get; set; } = "";
}
