/*
 * Draws a hero from the FightRoleVo that SetData stores. SetData loads the pictures once, while
 * OnFrame reads health and the shared switch wait anew. A tap hands the hero's eid to
 * FightChangePlay.
 */
namespace Tessaly.Client.Battle;

/// <summary>One hero of a tag team, with its health and the wait for the next switch. A tap brings it on.</summary>
public sealed class RoleCell : Behaviour
{
    const float SwitchSeconds = 3;
    const string FirstPhase = "_1";

    [Wired] Image imgRole;
    [Wired] Image imgCareer;
    [Wired] Sprite[] sprCreers;
    [Wired] Image imgHp;
    [Wired] Image imgMask;
    [Wired] Text txtCd;
    [Wired] SceneObject die;

    FightRoleVo? data;
    int shownSeconds;

    /// <summary>
    /// An empty cell counts as dead too; otherwise only an hp of exactly 0 does.
    /// </summary>
    public bool isDie => data is not { hp: not 0 };

    /// <summary>Shows a hero; with none the cell hides.</summary>
    public void SetData(FightRoleVo? data)
    {
        this.data = data;
        Object.SetActive(data is not null);
        if (data is null)
            return;

        var name = data.name.ToLowerInvariant();
        // The phase mark is cut off, so "hero_1" loads the head "hero".
        imgRole.Sprite = IconName.Load(IconName.HEAD, name.Contains(FirstPhase) ? name[..^FirstPhase.Length] : name);
        // Careers count from 1; one outside the array gives no sprite.
        imgCareer.Sprite = sprCreers.ElementAtOrDefault(data.career - 1);
        OnFrame();
    }

    [Handler]
    public void OnClick()
    {
        if (data is not null)
            FightChangePlay.Change(data.eid, ignoreTime: false);
    }

    protected override void OnFrame()
    {
        if (data is null)
            return;

        imgHp.FillAmount = data.hp / data.maxHp;
        die.SetActive(isDie);
        var wait = FightChangePlay.Current?.cd ?? 0;
        imgMask.FillAmount = isDie ? 1 : wait / SwitchSeconds;
        // Rounds to the nearest second: 2.6 shows 3, and 0.4 gives 0, which blanks the text.
        var seconds = isDie ? 0 : (int)(wait + 0.5f);
        if (seconds != shownSeconds)
            (shownSeconds, txtCd.Value) = (seconds, seconds == 0 ? "" : Func.Obj2StringNumber(seconds));
    }
}
