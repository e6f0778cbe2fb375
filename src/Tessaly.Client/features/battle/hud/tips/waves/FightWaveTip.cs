/*
 * Shows one battle announcement at a time and reports its end. View puts away the previous tip,
 * gets the new one through GetTip, which keeps its copies in tips for reuse, and starts it.
 * OnFrame waits for the animator to finish, hides the overlay if the announcement asks for it, and
 * calls onEnd. UnView and OnRemove end a tip early without that call.
 */
namespace Tessaly.Client.Battle;

/// <summary>Plays the announcements of a battle, and calls back when one has played.</summary>
public sealed class FightWaveTip : BaseISingleton<FightWaveTip>
{
    readonly Dictionary<WaveTipType, SceneObject> tips = [];

    WaveTipVo? curTipVo;
    Animator? an;
    Action? onEnd;

    public bool isEnd { get; set; } = true;

    /// <summary>
    /// Types without a case give null. Waves and floors come without their number, which the caller
    /// has to set before View. A curtain closes when there are no details; with details it closes
    /// only if "appear" is 1.
    /// </summary>
    public static WaveTipVo? Json2Vo(WaveTipType t, JsonValue? d = null) => t switch
    {
        WaveTipType.Warning => new WaveTipVo(t),
        WaveTipType.Next => new WaveTipVo_next(),
        WaveTipType.Layer => new WaveTipVo_layer(),
        WaveTipType.Sneak => new WaveTipVo_sneak(),
        WaveTipType.Energy => new WaveTipVo_energy(),
        WaveTipType.Go => new WaveTipVo_go(),
        WaveTipType.SceneOver => new WaveTipVo_sceneOver { appear = d is null || d["appear"].ToInt() == 1 },
        _ => null,
    };

    /// <summary>Reads the name of a type, or an object with that name under "type".</summary>
    public static WaveTipVo? Json2Vo(string text)
    {
        var details = text.Contains('{') ? JsonValue.Parse(text) : null;
        return Json2Vo(Enum.Parse<WaveTipType>(details?["type"].ToString() ?? text), details);
    }

    public void View(WaveTipVo vo, Action? onEnd = null)
    {
        // A tip that was cut short would otherwise play again whenever the overlay comes back.
        UnView(save: WaveTipType.SceneOver);
        // UnView has just unsubscribed, so repeated calls to View leave a single subscription.
        GameInfo.onFightEnd += OnRemove;

        (isEnd, curTipVo, this.onEnd) = (false, vo, onEnd);
        Object.SetActive(true);
        var tip = GetTip(vo);
        tip?.SetActive(true);
        an = tip?.GetInChildren<Animator>();
        if (vo is WaveTipVo_sceneOver curtain)
        {
            an?.Play(curtain.appear ? "Base Layer.Appear" : "Base Layer.Disappear", 0);
            // Applies the first pose of the curtain at once instead of on the next animator
            // update.
            an?.Advance(0);
        }
    }

    /// <summary>Takes every tip away but one, without calling back.</summary>
    public void UnView(WaveTipType save)
    {
        GameInfo.onFightEnd -= OnRemove;
        foreach (var (type, tip) in tips)
            tip.SetActive(tip.ActiveSelf && type == save);

        isEnd = true;
    }

    public void OnRemove()
    {
        UnView(save: WaveTipType.None);
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Looping tips stay until they are taken away. Without an animator, as when no tip could
        // be made, the test on time fails and the announcement ends on the next frame, so the
        // callback still comes.
        if (isEnd || curTipVo is not { loop: false } || an is { Current.NormalizedTime: < 1 })
            return;

        if (curTipVo.endDisappear)
            OnRemove();

        // The state is closed before the callback, so a callback that calls View starts a new tip
        // that nothing here ends afterwards.
        isEnd = true;
        Util.Action.CallOnce(ref onEnd);
    }

    protected override void OnRemoved()
    {
        GameInfo.onFightEnd -= OnRemove;
        onEnd = null;
        base.OnRemoved();
    }

    SceneObject? GetTip(WaveTipVo vo)
    {
        // Waves and floors use the same template under different keys, so each gets its own copy.
        // Types not named here, Warning among them, share the ambush tip.
        var (key, template) = vo switch
        {
            WaveTipVo_next or WaveTipVo_layer => (vo.type, "fx_boshu"),
            WaveTipVo_go => (vo.type, "Go"),
            WaveTipVo_sceneOver => (vo.type, "SceneOver"),
            WaveTipVo_energy => (vo.type, "fx_energy"),
            _ => (WaveTipType.Sneak, "fx_tou"),
        };
        if ((tips.GetValueOrDefault(key) ?? HudAssets.Copy(HudAssets.UI, template, Object)) is not { } tip)
            return null;

        if (vo is WaveTipVo_next next)
            tip.Require<FightWaveTip_next>().View(next.wave, FightWaveTip_next.Wave);
        else if (vo is WaveTipVo_layer floor)
            tip.Require<FightWaveTip_next>().View(floor.layer, FightWaveTip_next.Floor);

        return tips[key] = tip;
    }
}
