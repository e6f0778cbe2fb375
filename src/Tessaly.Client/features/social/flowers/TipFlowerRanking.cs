namespace Tessaly.Client.Features.Social;

/// <summary>Who has been sent the most flowers.</summary>
[Pending]
public sealed class TipFlowerRanking : Behaviour
{
    public static TipFlowerRanking? instance { get => field.Alive(); set; }

    public void OnClickClose() { }

    /// <summary>Shows the week's flower ranking over the screen.</summary>
    [Pending]
    public static void Show() { }
}
