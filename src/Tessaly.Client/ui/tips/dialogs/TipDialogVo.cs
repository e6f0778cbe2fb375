namespace Tessaly.Client.UI;

/// <summary>Whether a dialog's enter button is plain, or names a price.</summary>
public enum TipDialogVoType { NORMAL, RICH }

/// <summary>What a dialog says and does. Texts that are left empty get their defaults.</summary>
public sealed class TipDialogVo
{
    public TipDialogVoType type { get; set; }
    public string title { get; set; } = "";
    public string content { get; set; } = "";

    /// <summary>Only the top dialog heeds it.</summary>
    public TextAlign align { get; set; } = TextAlign.Center;

    /// <summary>Whether there is an enter button.</summary>
    public bool isAnswer { get; set; }

    public bool isHidCancel { get; set; }
    public string enterBtnName { get; set; } = "";
    public string cancelBtnName { get; set; } = "";

    /// <summary>Whether the background and the back key close the dialog.</summary>
    public bool isClickBackClose { get; set; } = true;

    public Action? onEnter { get; set; }
    public Action? onCancel { get; set; }
    public Action? OnClickBg { get; set; }

    // The rich button: its label, the sprite of its currency, and the amount.
    public string enterContent { get; set; } = "";
    public string icon { get; set; } = "";
    public string num { get; set; } = "";

    // The tick box of the ordinary dialog, whose state is reported after the enter button.
    public bool isShowSelect { get; set; }
    public bool isSelect { get; set; }
    public string selectContent { get; set; } = "";
    public Action<bool>? OnSelectChange { get; set; }
}
