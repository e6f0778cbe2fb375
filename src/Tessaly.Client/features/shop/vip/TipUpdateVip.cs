namespace Tessaly.Client.Features.Shop;

/// <summary>A tip of what the player's VIP level allows.</summary>
public sealed class TipUpdateVip : Behaviour
{
    const int LevelText = 41003;

    [Wired] Text vipLvText, vipInfoText;

    [Handler]
    public void ClickReturnButton() => Object.Destroy();

    [Handler]
    public void ClickVipButton() => Object.Destroy();

    [Handler]
    public void ClickVipDailyButton() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        var vip = DataPort.user.data.vip;
        var info = Db.First<Base_vip_power>($"lv={vip}")?.info ?? "";
        vipLvText.Value = Language.Get(LevelText, Func.Bare(vip));
        // Only the blanks around a line go: those between words keep a language that has them readable.
        var lines = info.Split('\n').Select(line => line.Trim(' ')).Where(line => line != "");
        vipInfoText.Value = string.Concat(lines.Select(line => line + "\n"));
    }
}
