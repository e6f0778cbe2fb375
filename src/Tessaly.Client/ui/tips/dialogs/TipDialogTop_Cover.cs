namespace Tessaly.Client.UI;

/// <summary>The cover's dialog for errors and retries. Its background counts as the cancel button.</summary>
public sealed class TipDialogTop_Cover : CoverDialog<TipDialogTop_Cover>
{
    public override void OnClickBg() => OnClickBack();
}
