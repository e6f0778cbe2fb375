namespace Tessaly.Client.UI;

/// <summary>The face of a button that costs something: a caption, a currency and an amount.</summary>
public sealed class RichButton : Behaviour
{
    [Wired] public Text label { get; private set; }
    [Wired] public Text num { get; private set; }
    [Wired] public Image icon { get; private set; }

    public RichButtonVo vo
    {
        get => field ??= new();
        set
        {
            field = value;
            updateUI();
        }
    }

    public void initData(RichButtonVo source) => initData(source.label, source.icon, source.num);

    public void initData(string label, string icon, string num) => vo = new() { label = label, icon = icon, num = num };

    void updateUI()
    {
        (label.Value, num.Value) = (vo.label, vo.num);
        icon.Sprite = IconName.Load(IconName.MONEY, vo.icon);
        icon.Object.SetActive(icon.Sprite is not null);
    }
}

/// <summary>What a <see cref="RichButton"/> shows.</summary>
public sealed class RichButtonVo
{
    const int ConfirmText = 152;

    public string label { get; set; } = Language.Get(ConfirmText);

    /// <summary>The name of a picture in the bundle of currencies.</summary>
    public string icon { get; set; } = "";

    public string num { get; set; } = "";
}
