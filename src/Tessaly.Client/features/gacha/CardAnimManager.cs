namespace Tessaly.Client.Features.Gacha;

/// <summary>Runs the scene in which cards are drawn.</summary>
[Pending]
public sealed class CardAnimManager : Behaviour
{
    public static CardAnimManager? instance { get => field.Alive(); set; }

    public Canvas? graphicRaycaster { get; set; }

    public Canvas? graphicRaycasterFront { get; set; }

    public static void setListOld() { }

    public static void onShowHeroEff(List<User_pet> heroes, Action? againFunc, bool isEvolution, Action? closeCB, bool setOld) { }
}
