/*
 * Turns a set of chosen units into one request to the furnace and plays its effect. Init on the
 * base page leads to resert, which fills the slots, finds the recipe from the first unit's quality
 * and wires the buttons; picking or auto-adding units comes back through resert(true). composite
 * sends the request, OnReply judges the answer, and PlayComposite ends in Completed, which empties
 * the page. FurnaceSys.isOperating is shared with the other page and the tabs, so each way out of
 * a request has to reach Release.
 */
using static Tessaly.Client.Features.Forge.EnumType;

namespace Tessaly.Client.Features.Forge;

/// <summary>The furnace's compose page: soul stones of one quality, as many as the recipe takes, into one of a higher quality.</summary>
public sealed class CompositeInterface : FurnacePage
{
    const string FxState = "fx_play", NoRecipeCount = "0/4";
    const string Green = "<color='#5DFF00FF'>", Red = "<color='#FF0000FF'>", End = "</color>";

    [Wired] ItemLayer result;
    [Wired] Text resultTxt;
    [Wired] Animator animPart1;
    [Wired] SceneObject objPart1;
    [Wired] Text txt_cost;
    [Wired] Text txt_gold;
    [Wired] Text txt_suc;
    [Wired] SceneObject mainFrame;

    /// <summary>
    /// Assigning redraws the recipe even when the value is unchanged. The redraw reads
    /// materialDataList, so with a recipe the list must be filled first.
    /// </summary>
    public Base_composite? bComposite
    {
        get;
        set
        {
            field = value;
            ShowRecipe();
        }
    }

    /// <summary>The text that the furnace sends for a kind: "0" for soul stones, "1" for bibles.</summary>
    public static string TypeText(DisplayType kind) => kind == DisplayType.Bible ? "1" : "0";

    /// <summary>The heroes' record ids behind soul stones, once a stone; bibles send none.</summary>
    public static string Sub(DisplayType kind, IEnumerable<ItemData> units) => kind == DisplayType.SoulStone
        ? string.Join(',', units.Select(unit => unit.originData).OfType<User_pet>().Select(hero => hero.id))
        : "";

    /// <summary>The chosen count in red until it reaches the recipe's, which is green.</summary>
    public static string CountText(int chosen, int needed) => chosen == needed
        ? $"{Green}{Func.Obj2StringNumber(chosen)}/{Func.Obj2StringNumber(needed)}{End}"
        : $"{Red}{Func.Obj2StringNumber(chosen)}{End}/{Green}{Func.Obj2StringNumber(needed)}{End}";

    /// <summary>
    /// True keeps the chosen units and redraws them; false, used when the page is set up for a
    /// kind, drops them and the recipe first.
    /// </summary>
    public override void resert(bool isSameType)
    {
        resertParticle();
        ShowResult(null);
        if (!isSameType)
        {
            bComposite = null;
            materialDataList = [];
        }

        foreach (var (index, slot) in topMaterialList.Index())
        {
            slot.Init();
            // Slots past the last chosen unit get null and so stand empty.
            slot.Data = materialDataList.ElementAtOrDefault(index);
            slot.HiddenTxtAmount();
            slot.SetTip(false, true);
            slot.delegateOnClick = Click;
        }

        // The "or" belongs to the type pattern, so both kinds need at least one unit. The first
        // unit's color alone decides the recipe; an empty choice gives null.
        bComposite = materialDataList.Count > 0 && type is DisplayType.SoulStone or DisplayType.Bible
            ? DataPort.composite.getBaseByQualityAndType(type == DisplayType.Bible ? 1 : 0, materialDataList[0].color)
            : null;
        Rewire(showRule, composite);
        chkConRight(false);
    }

    /// <summary>
    /// Shows the frame of every slot, including those a recipe does not use, so the recipe must be
    /// assigned afterwards to hide the surplus again.
    /// </summary>
    public void resertParticle()
    {
        animPart1.Play(Animator.Hash(FxState), 0);
        foreach (var slot in topMaterialList)
            slot.Object.Parent?.Parent?.SetActive(true);
    }

    /// <summary>
    /// Ready means exactly materialNum units, no more and no fewer, and at least need_gold. Failure
    /// clears the result cell in either mode; success puts a blank item there only when isShowTip
    /// is false, so composite can test without redrawing.
    /// </summary>
    public override bool chkConRight(bool isShowTip)
    {
        var canRun = bComposite is { } recipe && type is DisplayType.SoulStone or DisplayType.Bible
            && materialDataList.Count == recipe.materialNum && DataPort.user.data.gold >= recipe.need_gold;
        if (!canRun)
        {
            ShowResult(null);
            resultTxt.Object.SetActive(true);
            return false;
        }

        if (!isShowTip)
        {
            ShowResult(new ItemData());
            resultTxt.Object.SetActive(false);
        }

        return true;
    }

    public void composite()
    {
        if (FurnaceSys.isOperating || effect is not null || !chkConRight(true))
            return;

        if (type is not (DisplayType.SoulStone or DisplayType.Bible))
            return;

        // Set before the request goes out, so a second click or a tab change is ignored until
        // Release clears it.
        FurnaceSys.isOperating = true;
        DataPort.composite.Composite(TypeText(type), Sub(type, materialDataList), OnReply, Release);
    }

    public void Click(ItemCell item)
    {
        if (type is not (DisplayType.SoulStone or DisplayType.Bible))
            return;

        // The page's frame is hidden while the picker is open, and returns in the callback after
        // the slots have been redrawn.
        mainFrame.SetActive(false);
        interface_material.displayTypeList(type, materialDataList, () =>
        {
            resert(true);
            mainFrame.SetActive(true);
        });
    }

    public static void showRule() => Log.Info("showRule");

    public void resertTop()
    {
        foreach (var slot in topMaterialList)
        {
            slot.Init();
            slot.Data = null;
        }

        // Null also brings back all slots and the "0/4" count, whatever the last recipe took.
        bComposite = null;
        materialDataList = [];
    }

    void OnReply(JsonValue reply)
    {
        if (!IsAccepted(reply))
        {
            // A refusal empties the choice as well, so the player picks again from a blank page.
            resertTop();
            Release();
            return;
        }

        // A success that brings nothing has no effect to wait for; without this the flag would stay set for good.
        if (!reply.Has("addWards"))
        {
            resertTop();
            Release();
            return;
        }

        SoundManager.I.PlayKeySound2D(audio_fx[0]);
        DataPort.tip.ViewAwardList(reply["addWards"].AsString());
        effect = Run(PlayComposite(Completed));
    }

    IEnumerable<Wait> PlayComposite(Action ac)
    {
        objPart1.SetActive(true);
        animPart1.Enabled = true;
        animPart1.Play(Animator.Hash(FxState), 0);
        yield return Wait.Seconds(animPart1.LengthOf(Animator.Hash(FxState)));
        animPart1.Enabled = false;
        objPart1.SetActive(false);
        resertParticle();
        // Must stay last: ac reaches Release, which stops this page's routines, so a step placed
        // after it could be lost.
        ac();
    }

    void Completed()
    {
        // The units go before Release, because Release runs chkConRight again and would otherwise
        // judge the spent ones.
        resertTop();
        ShowResult(null);
        resultTxt.Object.SetActive(true);
        Release();
    }

    void ShowResult(ItemData? shown)
    {
        result.Init();
        result.Data = shown;
        result.SetTip(false, true);
    }

    void ShowRecipe()
    {
        if (bComposite is not { } recipe)
        {
            (txt_cost.Value, txt_gold.Value, txt_suc.Value) = (NoRecipeCount, "0", "0");
            topMaterialList.ToList().ForEach(slot => ShowSlot(slot, true));
            topMaterialTextList.ToList().ForEach(text => text.Object.SetActive(true));
            return;
        }

        txt_cost.Value = CountText(materialDataList.Count, recipe.materialNum);
        (txt_gold.Value, txt_suc.Value) = (Func.Obj2StringNumber(recipe.need_gold), Func.Obj2StringNumber(recipe.rate));
        foreach (var (index, slot) in topMaterialList.Index())
        {
            ShowSlot(slot, index < recipe.materialNum);
            // The hint text marks slots still to fill: with materialNum 4 and 2 units chosen,
            // slots 0 to 3 show and the texts of 2 and 3 are on.
            topMaterialTextList[index].Object.SetActive(index < recipe.materialNum && index >= materialDataList.Count);
        }
    }

    /// <summary>A slot stands in a frame of its own, which goes with it, so the page shows as many slots as the recipe takes.</summary>
    static void ShowSlot(ItemLayer slot, bool shown)
    {
        slot.Object.SetActive(shown);
        slot.Object.Parent?.Parent?.SetActive(shown);
    }
}
