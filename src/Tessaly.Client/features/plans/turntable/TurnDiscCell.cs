/*
 * A screen fills the slot with setData, which creates the prize cell once and reuses it
 * afterwards, and UpdateUI redraws glow, mark and frame from the award, the quality and the two
 * chosen states. Subclasses supply WasChosen, which is asked again at each redraw. A touch toggles
 * IsSelect and then tells the screen through clickCB.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// A slot of a turntable: its award, a glow for the better qualities (of its own kind for hero fragments), and the frame and
/// mark of a slot that is chosen now or was chosen before on this board.
/// </summary>
public abstract class TurnDiscCell : Behaviour
{
    const string FragmentType = "pf";
    const int ChosenFrame = 5;
    const int FirstGlowingQuality = 3;
    const string NormalGlowPath = "shan/bianshan/bianshan";
    const string FragmentGlowPath = "kuang/shan_kuang";
    static readonly Vector3 GlowScale = new(0.8f, 0.8f, 1);

    [Wired] SceneObject selectNormal;
    [Wired] SceneObject selectStone;
    [Wired] SceneObject EffRedNormalRes;
    [Wired] SceneObject EffRedStoneRes;
    /// <summary>
    /// Both arrays are indexed by quality minus FirstGlowingQuality, so quality 3 uses entry 0 and
    /// quality 5 entry 2.
    /// </summary>
    [Wired] StateGraph[] animContsNormal = [];
    [Wired] StateGraph[] animContsStone = [];
    [Wired] SceneObject cellParent;
    [Wired] ActivCellTurnDiscQuality quality;

    CommonCell? cell;
    Action<TurnDiscCell>? clickCB;
    bool isSelect;

    public string award { get; private set; } = "";

    public int effQuality { get; private set; }

    public int index { get; private set; }

    public SceneObject? EffCurr { get; private set; }

    public bool isNormalEff { get; private set; }

    /// <summary>Chosen now; setting it redraws.</summary>
    public bool IsSelect
    {
        get => isSelect;
        set
        {
            isSelect = value;
            UpdateUI();
        }
    }

    /// <summary>Chosen before on this board, or drawn already.</summary>
    public bool IsSelectOld { get; private set; }

    public CommonCell? Cell => cell;

    protected abstract bool WasChosen();

    protected virtual bool CanChoose => true;

    public int Index() => index;

    protected override void OnCreate()
    {
        selectNormal.SetActive(false);
        selectStone.SetActive(false);
        quality.setQuality(-1);
    }

    /// <summary>
    /// Refilling leaves IsSelect as it was; the betting screen clears the choice itself after
    /// filling.
    /// </summary>
    public void setData(string award, int quality, int index, Action<TurnDiscCell>? clickCB)
    {
        (this.award, effQuality, this.index, this.clickCB) = (award, quality, index, clickCB);
        if (cell.Alive() is not { } shown)
        {
            cell = shown = CommonCell.Create(cellParent);
            shown.onPointerClick = onClickCell;
        }

        // The data must be set before UpdateUI, because UpdateGlow reads the type from the cell
        // and would otherwise choose the glow by the previous award.
        shown.Data = new CommonCellData(award, 0);
        UpdateUI();
    }

    public void UpdateUI()
    {
        IsSelectOld = WasChosen();
        UpdateGlow();
        // The type is the part before the first underscore, so pf_12 is a fragment; an award
        // without an underscore is compared whole.
        var isFragment = award.Split('_')[0] == FragmentType;
        var isChosen = IsSelect || IsSelectOld;
        selectStone.SetActive(isChosen && isFragment);
        selectNormal.SetActive(isChosen && !isFragment);
        quality.setQuality(isChosen ? ChosenFrame : -1);
    }

    void UpdateGlow()
    {
        if (effQuality < FirstGlowingQuality)
        {
            // The glow is only hidden, so a later award of the same kind can use it again.
            EffCurr?.SetActive(false);
            return;
        }

        var k = effQuality - FirstGlowingQuality;
        var isFragment = cell?.Data.strType == FragmentType;
        // Equal flags mean the wrong kind: a normal glow (true) on a fragment (true), or a
        // fragment glow (false) on a normal award (false). Either is destroyed and replaced.
        if (EffCurr.Alive() is not { } glow || isNormalEff == isFragment)
        {
            EffCurr.Alive()?.Destroy();
            EffCurr = glow = (isFragment ? EffRedStoneRes : EffRedNormalRes).Copy(cellParent);
            isNormalEff = !isFragment;

            // The glow shines from behind the prize, not over its picture and its count.
            glow.MoveToFirstSibling();
        }

        var machines = isFragment ? animContsStone : animContsNormal;
        // A quality beyond the wired machines leaves the animator with the one it has.
        if (glow.Find(isFragment ? FragmentGlowPath : NormalGlowPath)?.Get<Animator>() is { } animator && k < machines.Length
            && animator.Machine != machines[k])
            animator.Machine = machines[k];

        glow.SetActive(true);
        glow.Box.At = Vector2.Zero;
        glow.LocalScale = GlowScale;
    }

    [Handler]
    public void onClick() => onClickCell(cell);

    public void onClickCell(CommonCell? _)
    {
        if (!CanChoose || IsSelectOld)
            return;

        // The state changes before the callback, since the betting screen reads IsSelect there to
        // start or stop the lamp's blink.
        IsSelect = !IsSelect;
        clickCB?.Invoke(this);
    }

    protected override void OnRemoved()
    {
        cell.Alive()?.Clear();
        clickCB = null;
    }
}
