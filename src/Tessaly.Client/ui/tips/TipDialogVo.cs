/*
 * Carries a dialog's texts, switches and callbacks as plain settable values; left untouched, texts
 * are empty, callbacks are null, and a background tap closes TipDialog.
 */
namespace Tessaly.Client.UI;

/// <summary>What a dialog says and does.</summary>
[Pending]
public sealed class TipDialogVo
{
    public string title { get; set; } = "";

    public string content { get; set; } = "";

    public bool isAnswer { get; set; }

    public Action? onCancel { get; set; }

    public Action? onEnter { get; set; }

    public bool isHidCancel { get; set; }

    public string enterBtnName { get; set; } = "";

    public bool isClickBackClose { get; set; } = true;

    public string cancelBtnName { get; set; } = "";
}
