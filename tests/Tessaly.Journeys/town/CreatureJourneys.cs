/*
 * Takes a warren of three rabbits through one look-out and reads which of them are active before,
 * during and after it.
 */
namespace Tessaly.Journeys;

public sealed class CreatureJourneys
{
    [Journey]
    public void A_warren_shows_every_rabbit_when_it_may_show_more_and_each_one_for_one_look_out()
    {
        // Equal appear times fix the delay at one second, and the clip lasts 1.5 more. The looks
        // at 0.9, 1.2 and 2.8 seconds therefore fall before, within and after the span from 1 to
        // 2.5.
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

        game.Wait(0.9f);
        Assert.Equal([false, false, false], Shown());
        game.Wait(0.3f);
        Assert.Equal([true, true, true], Shown());
        game.Wait(1.6f);
        Assert.Equal([false, false, false], Shown());
    }
}
