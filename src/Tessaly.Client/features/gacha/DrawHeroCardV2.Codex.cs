namespace Tessaly.Client.Features.Gacha;

// The codex draw as a pump-box pool shows it: the hall's codex page in the pool's place, with the way back to the pool.
public sealed partial class DrawHeroCardV2
{
    /// <summary>The round button that leads back to the pool, shown while a pool's codex page is up.</summary>
    [Wired] SceneObject? btnCodexBack;

    /// <summary>The pool whose button showed the codex page; the back key and the back button return to it.</summary>
    public PumpDrawScreen? codexFrom { get; private set; }

    /// <summary>Shows the codex page in a pool's place. The hall's tabs stay above it, and lead anywhere as ever.</summary>
    public void ShowCodexFrom(PumpDrawScreen pool)
    {
        OnClickSwitTab(CodexPage);
        ChooseTab(CodexPage);
        codexFrom = pool;
        btnCodexBack?.SetActive(true);
    }

    /// <summary>Leaves a pool's codex page for that pool.</summary>
    [Handler]
    public void OnClickCodexBack()
    {
        if (codexFrom is not { } pool)
            return;

        var page = pool is DrawHeroCardNormal_TW ? 0 : 1;
        OnClickSwitTab(page);
        ChooseTab(page);
        pool.ClickCardCallBack();
        pool.onVisible();
    }

    /// <summary>Marks the tab of a page as the chosen one, where the pump box's tabs have it.</summary>
    void ChooseTab(int page)
    {
        if (tabCtrlTW is { } tabs && page < tabs.btnTabs.Length)
            tabs.OnSwitchTab(page);
    }

    /// <summary>Any page that is chosen ends a pool's codex page.</summary>
    void ForgetCodexFrom()
    {
        codexFrom = null;
        btnCodexBack?.SetActive(false);
    }
}
