namespace Tessaly.Client.Login;

/// <summary>The choice of how sharply the game is drawn.</summary>
public sealed class OptionsPicture : Behaviour
{
    /// <summary>One for each quality, the sharpest first.</summary>
    [Wired] Toggle[] togs;

    [Handler]
    public void OnClick(int index)
    {
        if (togs.ElementAtOrDefault(index) is { IsOn: true })
            Func.SetScreenQuality(index);
    }

    protected override void OnFirstFrame() => updataUI();

    void updataUI() => togs[Func.screenQuality].IsOn = true;
}
