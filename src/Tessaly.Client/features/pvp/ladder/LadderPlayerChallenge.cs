/*
 * Shows one opponent in a cell that the ladder controller creates and reuses. Assigning Vo stores
 * the opponent and draws it at once; taps then pass the uid or the whole object to the actions
 * that the controller has set. The weakest opponent, marked by isLowChallenge, is drawn with the
 * player's own level, an icon that can't be clicked, a text instead of a rank, and a visible sweep
 * button.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>One opponent on the ladder: the main hero, name, rank and power, with a challenge or, for the weakest, a sweep.</summary>
public sealed class LadderPlayerChallenge : Behaviour
{
    const int WeakestText = 25023, RankText = 25024, PowerText = 25025;

    [Wired] Text playerName, rankingData, battleData;
    [Wired] CommonCellContainer playerIcon;
    [Wired] Button buttonSweep;

    /// <summary>The button that the guidance points at, under "ListButton/ButtonChallenge".</summary>
    [Wired] public Button buttonChallenge { get; private set; }

    public Action<LadderPlayerChallengeVo>? actionCell { get; set; }
    public Action<string>? actionChallenge { get; set; }
    public Action<string>? actionSweep { get; set; }

    /// <summary>The opponent shown; the guidance reads it to point at the weakest.</summary>
    public LadderPlayerChallengeVo? Vo
    {
        get;
        set
        {
            field = value;
            // Null clears the reference without drawing, as OnRemoved does.
            if (value is not null)
                Draw(value);
        }
    }

    [Handler]
    public void challenge()
    {
        if (Vo is { } vo)
            actionChallenge?.Invoke(vo.uid);
    }

    [Handler]
    public void sweep()
    {
        if (Vo is { } vo)
            actionSweep?.Invoke(vo.uid);
    }

    protected override void OnRemoved()
    {
        (actionCell, actionChallenge, actionSweep) = (null, null, null);
        Vo?.remove();
        Vo = null;
        if (playerIcon.commonCellData is not null)
            playerIcon.SetContent(new CommonCellData());
    }

    void Draw(LadderPlayerChallengeVo vo)
    {
        playerName.Value = vo.name;
        // Changes the heroes in the list itself, and does so before the icon is built from one of
        // them.
        if (vo.isLowChallenge)
            vo.pets.ForEach(hero => hero.lv = DataPort.user.data.lv);

        if (DataPort.pet.GetMainRoleByList(vo.pets) is { } role)
        {
            playerIcon.SetContent(new CommonCellData(role));
            var cell = playerIcon.commonCell;
            // The handler is replaced at each draw because it holds on to vo; a reused cell would
            // otherwise open the previous opponent's card.
            cell.onPointerClick = vo.isLowChallenge ? null : _ => actionCell?.Invoke(vo);
            cell.Interactable = !vo.isLowChallenge;
        }

        rankingData.Value = vo.isLowChallenge ? Language.Get(WeakestText) : Language.Get(RankText, Func.Obj2StringNumber(vo.rank));
        battleData.Value = Language.Get(PowerText, Func.Obj2StringNumber(vo.fight));
        buttonSweep.Object.SetLocalScaleX(vo.isLowChallenge ? 1 : 0);
    }
}
