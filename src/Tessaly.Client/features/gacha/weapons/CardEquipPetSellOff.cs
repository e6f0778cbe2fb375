/*
 * Takes a draw's box from waiting to opened, then reports how it ended. Play must come first,
 * since it stores the draw and the callback that the later handlers use. The get button gives way
 * to the skip button as the opening starts; completion then calls the callback, while a skip calls
 * OnSkip instead, and both hide the box.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>The box of a weapons draw, which the player opens or skips.</summary>
public sealed class CardEquipPetSellOff : Behaviour
{
    [Wired] Animator anim;
    [Wired] Button btn_skip;
    [Wired] Button btn_get;
    [Wired] SceneObject ps;
    [Wired] Text txt_info;

    CardEquipPetSellOffVo? gvo;
    Action<CardEquipPetSellOffVo>? OnAnimiatonComplete;

    public Action<CardEquipPetSellOffVo>? OnSkip { get; set; }

    public void Play(CardEquipPetSellOffVo vo, Action<CardEquipPetSellOffVo> complete)
    {
        gvo = vo;
        txt_info.Object.SetActive(true);
        btn_get.Object.SetActive(true);
        btn_skip.Object.SetActive(false);
        OnAnimiatonComplete = complete;
        anim.Play("ChouEquipBoxIdle", 0);
    }

    [Handler]
    public void OnClick2GetAward()
    {
        anim.Play("ChouEquipBoxSellOff", 0);
        btn_get.Object.SetActive(false);
        txt_info.Object.SetActive(false);
        btn_skip.Object.SetActive(true);
    }

    /// <summary>The box bursts: its sparkles start again from the beginning.</summary>
    [Handler]
    public void OnAniCellRenew()
    {
        ps.SetActive(false);
        ps.SetActive(true);
    }

    [Handler]
    public void OnAnimatorGettingComplete()
    {
        // Cleared before it is called, so a second completion reports nothing, and a callback that
        // Play sets meanwhile is not wiped.
        var then = OnAnimiatonComplete;
        OnAnimiatonComplete = null;
        if (gvo is not null)
            then?.Invoke(gvo);

        Object.SetActive(false);
    }

    [Handler]
    public void OnClickBtnSkip()
    {
        if (gvo is null)
            return;

        // Marks the same object that Play was given, before OnSkip receives it.
        gvo.IsSkip = true;
        OnSkip?.Invoke(gvo);
        Object.SetActive(false);
    }
}
