namespace Tessaly.Client.Features.Farm;

/// <summary>The outings page of the maid view: the running outing, other players' maids and the way to send one out.</summary>
[Pending]
public sealed class PanelMaidOut : Behaviour
{
    public static PanelMaidOut? instance { get => field.Alive(); set; }

    /// <summary>Fills the page as it opens, from the maid view's opening parameters if it was given any.</summary>
    [Pending]
    public void SetData(MaidOpenVO? openVo) { }
}
