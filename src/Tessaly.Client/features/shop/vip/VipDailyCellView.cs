/*
 * Fills one cell with a level's gift icons and hands its claim click back to whoever filled it.
 * ShowCell stores the level and the callback, builds the icons and decides whether the button
 * shows. A click passes the cell itself to the callback, so the receiver can later call
 * ShowReceiveButton on it. Icons add up across calls until OnRemoved clears them, so a cell is
 * meant to be filled once.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>One level's daily gift; only the player's own level can be claimed.</summary>
public sealed class VipDailyCellView : Behaviour
{
    const int LevelText = 41003;
    const float IconSize = 100;

    [Wired] Text vipLvText;
    [Wired] SceneObject prizesParent;
    [Wired] Control receiveBtn;

    readonly List<CommonCell> icons = [];
    Action<VipDailyCellView>? cb;

    public int Level { get; private set; }

    public void ShowCell(int level, string awards, Action<VipDailyCellView> onClaim)
    {
        (Level, cb) = (level, onClaim);
        receiveBtn.Object.SetActive(false);
        vipLvText.Value = Language.Get(LevelText, Func.Bare(level));
        foreach (var award in awards.ToArray())
        {
            var icon = CommonCell.Create(prizesParent, new CommonCellData(award));
            icon.SetBorder((int)IconSize);
            icons.Add(icon);
        }

        if (level == DataPort.vip.VipLv())
        {
            receiveBtn.Object.SetActive(true);
            // Missing VIP data counts as not taken here, so the button then shows as usable.
            ShowReceiveButton(DataPort.vip.userVipPower?.dailyGet ?? false);
        }
    }

    /// <summary>The button, and its look, while today's gift waits; the mark of a claimed one after.</summary>
    public void ShowReceiveButton(bool taken)
    {
        receiveBtn.Interactable = !taken;
        receiveBtn.Object.Find("Image0")?.SetActive(!taken);
        receiveBtn.Object.Find("Image1")?.SetActive(taken);
    }

    [Handler]
    public void ClickReceiveButton() => cb?.Invoke(this);

    protected override void OnRemoved()
    {
        icons.ForEach(icon => icon.Clear());
        icons.Clear();
        cb = null;
    }
}
