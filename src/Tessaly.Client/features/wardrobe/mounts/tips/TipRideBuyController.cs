/*
 * Draws the stage of a BuyRideVo through RideInfo, MountStats and a level-1 User_skill, then waits
 * for a tap on buy. The tap asks IsCostEnough: with enough spar it sends Ride.Buy, and the tip
 * closes only once the reply has run OnSucceed. A shortfall runs OnCostNotEnough, or shows a
 * system text where none was set, and closes at once.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Shows a stage at level 1 and sells it for spar, in the editions that sell mounts outright.</summary>
public sealed class TipRideBuyController : UIViewController<BuyRideVo>
{
    const int ShortOfSparText = 30059;

    [Wired] Text txtSkillInfo;
    [Wired] UISliderController[] slidProperty;
    [Wired] Text[] txtProperty;
    [Wired] Text txtSpar;
    [Wired] HeroSkillIcon skillIcon;
    [Wired] RideInfo rideInfo;

    [Handler]
    public void OnClickBtnBuyRide()
    {
        var stage = data.ride;
        if (IsCostEnough())
        {
            SocketController.api("Ride.Buy", new() { ["rid"] = stage.id }, _ =>
            {
                // The stage was taken before the request, so the reply needs data only to find the
                // callback, which is gone once the tip is removed.
                data?.OnSucceed?.Invoke(stage);
                MainController.CloseUI(UIViewName.TIP_RIDE_BUY);
            });
            return;
        }

        if (data.OnCostNotEnough is { } notEnough)
            notEnough(stage);
        else
            DataPort.tip.ViewSysText(ShortOfSparText);
        MainController.CloseUI(UIViewName.TIP_RIDE_BUY);
    }

    /// <summary>Only spar is asked for: entries of other currencies are not compared.</summary>
    public bool IsCostEnough() => data.ride.price.ToArray(',')
        .Select(entry => entry.ToArray(':'))
        .Where(entry => entry is ["spar", _])
        .All(entry => DataPort.user.data.spar >= Func.str2NumberInt(entry[1]));

    [Handler]
    public void OnClickBtnClose() => MainController.CloseUI(UIViewName.TIP_RIDE_BUY);

    protected override void UpdateUI()
    {
        var stage = data.ride;
        rideInfo.Data = stage;
        MountStats.Draw(stage, txtProperty, slidProperty, -1);
        var skill = new User_skill(1, DataPort.user.data.roleId, stage.skillId, MountStats.MountSkillSlot);
        skillIcon.UserSkill = skill;
        skillIcon.onPointerDownIcon = icon => DataPort.tip.ViewBriefShow(new TipBriefVO(skill.BSkill.name, skill.Info,
            icon.Object.Position));
        skillIcon.onPointerUpIcon = _ => DataPort.tip.ViewBriefHide();
        txtSkillInfo.Value = skill.Info;
        txtSpar.Value = Func.Obj2StringNumber(MountStats.FirstPrice(stage));
    }

    protected override void OnRemoved()
    {
        // The callbacks sit on the opener's own BuyRideVo, so an opener that uses the same object
        // again must set them again first.
        if (data is not null)
            (data.OnSucceed, data.OnCostNotEnough) = (null, null);
    }
}
