/*
 * Fills its text once, on creation, from the first listed stage with isHatch above 0, or with 0 if
 * none has.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Says how long an egg takes to hatch.</summary>
public sealed class TipRideAnimation : Behaviour
{
    const int HatchTimeText = 366;

    [Wired] Text txt_info;

    protected override void OnCreate()
    {
        var seconds = DataPort.ride.ListBase.Find(stage => stage.isHatch > 0)?.hatch_time ?? 0;
        txt_info.Value = Language.Get(HatchTimeText, Func.dateFormatDay(seconds));
    }
}
