namespace Tessaly.Client.Features.Farm;

/// <summary>The maids' house.</summary>
[Pending]
public sealed class MaidMain : Behaviour
{
    public static MaidMain? instance { get => field.Alive(); set; }

    /// <summary>Whether the outings are on show.</summary>
    public bool maidOutActiv { get; set; }

    public void OnClickClose() { }

    public void OnClickMaidOut() { }
}
