namespace Tessaly.Client.Guide;

/// <summary>
/// The treasure bay, which lies in a place of its own: the tap on its banner sails there, and the guide, kept over the
/// journey, says its last word once the city stands again at the bay.
/// </summary>
public sealed class WeakTip_StepCopyActivGulf : ActivityCopyGuide
{
    protected override void addData()
    {
        var banner = Banner("CellResGulf", WeakTip.InCity, watched: "CellResGulf", below: -203, name: "海湾宝藏");
        (banner.nextTypesFilter, banner.isChangScene) = (["ActivGulf"], true);
        ListStep.Add(
        [
            TrialsButton(),
            banner,
            new WeakTip_Vo
            {
                name = "海湾宝藏",
                nextTypes = ["f"],
                delayShow = 0.2f,
                isFinger = false,
                isCricle = false,
                clickNext = 1,
                msg = Language.Get(49003),
                msgPos = new(0, -355),
            },
        ]);
    }
}
