/*
 * Watches creatures of the town over time on a bare stage: rabbits by whether they are active at
 * chosen moments, and a passer-by by its actions and its position. Both journeys rest on how the
 * waits and steps are counted, so a change to a creature's times calls for new numbers here.
 */
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Town;

namespace Tessaly.Journeys;

public sealed class CreatureJourneys
{
    [Journey]
    public void A_warren_shows_every_rabbit_when_it_may_show_more_and_each_one_for_one_look_out()
    {
        using var game = Game.OnStage().ShowMarkup("""
            <RandomOutRabbit name="Warren" maxRabbitNumber="9" minAppearTime="1" maxAppearTime="1">
              <Repeat count="3">
                <RabbitMove name="Rabbit$i" active="false" with="Animator" animator=".">
                  <machine><State name="Appear"><Key scaleY="0:0 .5:1 1.5:0"/></State></machine>
                </RabbitMove>
              </Repeat>
            </RandomOutRabbit>
            """);
        bool[] Shown() => [.. game.Find("Warren").Children.Select(rabbit => rabbit.IsActive)];

        // The rabbits come out after 1 second and their clip lasts 1.5, so they are out from 1.0
        // to 2.5. The looks are taken at 0.9, 1.2 and 2.8 seconds.
        game.Wait(0.9f);
        Assert.Equal([false, false, false], Shown());
        game.Wait(0.3f);
        Assert.Equal([true, true, true], Shown());
        game.Wait(1.6f);
        Assert.Equal([false, false, false], Shown());
    }

    [Journey]
    public void A_passer_by_without_ground_runs_on_the_spot_until_its_walk_is_up_and_then_sets_off_again()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var layer = new SceneObject("Layer");
        PersonModel.CreatePersonModelWalk("Leon_1", "0", false, layer, null);
        var walker = Assert.Single(layer.GetAllInChildren<PersonModel>());
        walker.Object.Add<GhostRoleCtrl>();
        var start = walker.Object.Position;

        // The first rest is at most eight seconds, and a walk across the town at most seven.
        List<string> actions = [];
        for (var frame = 0; frame < 30 * 20; frame++)
        {
            game.Step();
            // Only changes are written down, so a run of many steps takes up one entry.
            if (actions.LastOrDefault() != walker.curAction)
                actions.Add(walker.curAction);
        }

        Assert.Equal(start, walker.Object.Position);
        // Whatever comes before the first run is dropped: idle, run, idle, run is compared as run,
        // idle, run.
        Assert.Equal([PersonModel.RUN, PersonModel.IDLE, PersonModel.RUN], actions.SkipWhile(action => action != PersonModel.RUN).Take(3));
    }
}
