/*
 * Checks that a hero's card in the collection keeps the portrait named by urlPic, while the figure
 * on the hero's page is the model of the phase reached.
 */
using Tessaly.Client.Heroes;
using Tessaly.Engine.Animation;
using static Tessaly.Journeys.Heroics;
using static Tessaly.Journeys.HeroPageSteps;

namespace Tessaly.Journeys;

public sealed class HeroLookJourneys
{
    [Journey]
    public void A_heros_card_shows_the_portrait_of_its_name_where_its_page_wears_the_look_of_its_phase()
    {
        using var game = InTown();
        var ember = Hero(Ember);
        var phase = ember.BGrow.GetPhaseUI;
        // A grown hero is needed, since with a first look a page that ignored the phase could pass
        // as well.
        Assert.True(phase >= 2, "Ember should have grown past her first look.");

        game.Tap("BtnHero_Click").WaitForView("HeroPet").Wait(1);
        var card = Scenes.FindAll<HeroPetCard>().Single(card => card.Object.IsActive && card.basePet.id == Ember);
        // Without an image called Picture the name is null and the check fails.
        Assert.Equal(ember.BasePet.urlPic, card.Object.GetAllInChildren<Image>().FirstOrDefault(image => image.Object.Name == "Picture")?.Sprite?.Name);

        game.OpenHero(Ember, 1);
        // A figure is the model of its look, such as "Ember_3", with its rig inside.
        var looks = Query.All("HeroPetProperty").SelectMany(view => view.GetAllInChildren<RigRenderer>())
            .Where(figure => figure.Object.IsActive).Select(figure => figure.Object.Parent?.Name.Replace("(Clone)", "")).ToList();
        Assert.Contains($"{ember.BasePet.urlSwf}_{phase}", looks);
    }
}
