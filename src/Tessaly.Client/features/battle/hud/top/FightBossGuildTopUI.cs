namespace Tessaly.Client.Battle;

/// <summary>The top bar of a guild or world boss: the points scored so far.</summary>
public sealed class FightBossGuildTopUI : FightModeTopUI
{
    [Wired] Text txtPoint;
    [Wired] SceneObject[] activeUIs = [];
    [Wired] SceneObject[] bossGuildHidObj = [];

    string? shown;

    protected override SceneObject[] Companions => activeUIs;
    protected override SceneObject[] Displaced => bossGuildHidObj;

    protected override void OnFrame()
    {
        if (FightTypeBoss.I?.pointTotal is not { } total || total == shown)
            return;

        shown = total;
        txtPoint.Value = double.TryParse(total, out var points) ? Func.NumAddUintComm(points) : total;
    }
}
