using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>Steps through the pages of the hero screen.</summary>
static class HeroPageSteps
{
    public static User Me => DataPort.user.data;

    public static Game OpenHero(this Game game, int pid, int tab)
    {
        MainController.OpenUI("HeroPetProperty", MainController.ContainerMiddle, new HeroPetData { userPet = Heroics.Hero(pid), selectTab = tab });
        return game.WaitForView("HeroPetProperty").Wait(1);
    }

    /// <summary>Waits for a toast, and until another may follow it.</summary>
    public static Game IsTold(this Game game, int text, params object[] arguments) =>
        game.WaitForText(Language.Get(text, arguments)).Wait(3);

    public static long Number(this Game game, string query) => Func.str2NumberLong(game.TextOf(query));
}
