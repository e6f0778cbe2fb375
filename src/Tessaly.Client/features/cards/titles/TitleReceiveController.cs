namespace Tessaly.Client.Features.Cards;

/// <summary>The pop-up that announces a received title.</summary>
[Pending]
public sealed class TitleReceiveController : Behaviour
{
    /// <summary>Opens the view "TipTitle", and calls back once when it has been hidden.</summary>
    public static void Show(TitleReceiveVo vo, Action onHidden) { }
}
