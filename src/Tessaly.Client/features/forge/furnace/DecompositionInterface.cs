/*
 * Takes the chosen units apart in one request and plays a two-stage effect. resert fills the slots
 * and wires the buttons, and the picker and auto-add return to it after a choice. decomposite
 * encodes the units with Sub and sends them; OnReply then starts PlayDeComposite, whose final
 * callback frees the busy flag shared with the compose page.
 */
using static Tessaly.Client.Features.Forge.EnumType;

namespace Tessaly.Client.Features.Forge;

/// <summary>The furnace's decompose page: up to four units of equipment and items taken apart at once.</summary>
public sealed class DecompositionInterface : FurnacePage
{
    [Wired] Animator resultAni;
    /// <summary>
    /// Matched by index to the chosen units; the loops are bounded by its length, so it may hold
    /// fewer animators than there are units.
    /// </summary>
    [Wired] Animator[] ani;

    /// <summary>"ue_" and the id of each piece, "i_" and the kind of each item, a unit each.</summary>
    public static string Sub(IEnumerable<ItemData> units) => string.Join(',', units.Select(unit => unit.originData switch
    {
        User_equip piece => $"ue_{piece.id}:1",
        User_item item => $"i_{item.iid}:1",
        _ => null,
    }).OfType<string>());

    public override void resert(bool isSameType)
    {
        if (!isSameType)
            materialDataList = [];

        foreach (var (index, slot) in topMaterialList.Index())
        {
            slot.Init();
            slot.Data = materialDataList.ElementAtOrDefault(index);
            topMaterialTextList[index].Object.SetActive(slot.Data is null);
            slot.HiddenTxtAmount();
            slot.SetTip(false, true);
            slot.delegateOnClick = Click;
        }

        Rewire(showRule, decomposite);
    }

    /// <summary>
    /// Refuses only an empty choice of the Equip kind. isShowTip has no effect here, and nothing is
    /// redrawn.
    /// </summary>
    public override bool chkConRight(bool isShowTip) => !(type == DisplayType.Equip && materialDataList.Count == 0);

    public void decomposite()
    {
        if (FurnaceSys.isOperating || !chkConRight(false))
            return;

        // A piece with id 12 and two items of iid 7 give "ue_12:1,i_7:1,i_7:1": repeats are not
        // merged, and a unit of another type is left out.
        var sub = Sub(materialDataList);
        Log.Info($"subIdList.ToArray()):{sub}");
        FurnaceSys.isOperating = true;
        DataPort.composite.Decomposite(sub, OnReply, Release);
    }

    public void Click(ItemCell item)
    {
        if (type == DisplayType.Equip)
            interface_material.displayTypeList(type, materialDataList, () => resert(true));
    }

    public static void showRule() { }

    public static void setTopInfo() { }

    public void resertTop()
    {
        foreach (var (index, slot) in topMaterialList.Index())
        {
            slot.Init();
            slot.Data = null;
            topMaterialTextList[index].Object.SetActive(true);
        }

        materialDataList = [];
    }

    void OnReply(JsonValue reply)
    {
        if (!IsAccepted(reply))
        {
            // Unlike the compose page, a refusal keeps the chosen units in their slots.
            Release();
            return;
        }

        // Read once here because the callback needs it after the effect: the slots are emptied
        // only if awards came.
        var hadAwards = reply.Has("addWards");
        SoundManager.I.PlayKeySound2D(audio_fx[0]);
        if (hadAwards)
            DataPort.tip.ViewAwardList(reply["addWards"].AsString());
        effect = Run(PlayDeComposite(() =>
        {
            if (hadAwards)
                resertTop();
            Release();
        }));
    }

    IEnumerable<Wait> PlayDeComposite(Action ac)
    {
        if (ani.Length > 0)
        {
            for (var unit = 0; unit < materialDataList.Count && unit < ani.Length; unit++)
            {
                ani[unit].Object.SetActive(true);
                ani[unit].Play(0, 0);
            }

            // One wait covers all the units, timed by the first animator; the length test above
            // keeps ani[0] valid.
            yield return Wait.Seconds(ani[0].LengthOf(ani[0].Current.Hash));
            for (var slot = 0; slot < MaterialInterface.MostToTakeApart && slot < ani.Length; slot++)
            {
                if (slot < materialDataList.Count)
                    ani[slot].Object.SetActive(false);
                // Parents of unused slots are hidden too, so with 2 units chosen slots 2 and 3
                // also vanish before the result plays. The loop after it shows them again.
                ani[slot].Object.Parent?.SetActive(false);
            }
        }

        resultAni.Object.SetActive(true);
        yield return Wait.Seconds(resultAni.LengthOf(resultAni.Current.Hash));
        resultAni.Object.SetActive(false);
        resultAni.Play(0, 0);
        foreach (var slot in ani.Take(MaterialInterface.MostToTakeApart))
            slot.Object.Parent?.SetActive(true);
        // Comes last because the callback calls Release, which stops the page's routines; the
        // parents must be visible again by then.
        ac();
    }
}
