/*
 * Maps the source numbers of a hero's row to screens. Open tries one number and answers whether it
 * led anywhere, so that HeroPetCard.SourceJump can stop at the first that does.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The places where a hero can be had, by the numbers in its row's <see cref="Base_pet.sourceJump"/>.</summary>
static class HeroSources
{
    /// <summary>
    /// Open has no case for it and answers false; HeroPetCard looks for it to show a tip instead.
    /// </summary>
    public const int NotYetObtainable = 10;

    const int RechargePage = 3, NewcomerPage = 10;
    const int NewcomerActivity = 18;

    static bool IsNewcomerOfferOn => DataPort.activity.newActivDays >= DataPort.user.data.CreateDay
        && DataPort.activity.baseActivList.Exists(activity => activity.id == NewcomerActivity);

    /// <summary>Goes to a source; false when it is not open.</summary>
    public static bool Open(int source, Base_pet hero)
    {
        switch (source)
        {
            case 1:
                return Show(UIViewName.FIRST_RECHARGE);
            case 2:
                return Show(UIViewName.ACTIVITY, RechargePage);
            case 3:
                return Show(UIViewName.CARD);
            case 4 or 5 or 6:
                DataPort.tip.ViewGetWayTo($"pf_{hero.id}:0");
                return true;
            case 7:
                // The condition stands first, since Show opens the screen as soon as it is called.
                return DataPort.seven.IsOpenActivityCrazy() && Show(UIViewName.ACTIVITYCRAZY);
            case 8:
                return IsNewcomerOfferOn && Show(UIViewName.ACTIVITY, NewcomerPage);
            case 9 when OpenFunc.IsOpen(BtnFuncCellType.g公会商店):
                return Show(UIViewName.EXCHANGE, new ExchangeOpenVO { typeOpen = "guild" });
            // Reached while the guild shop is closed; false lets the caller try its next source.
            case 9:
                OpenFunc.SayClosed();
                return false;
            default:
                return false;
        }
    }

    static bool Show(string view, object? data = null)
    {
        MainController.OpenUI(view, data: data);
        return true;
    }
}
