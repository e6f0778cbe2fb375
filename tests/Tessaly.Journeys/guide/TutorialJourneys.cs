/*
 * Takes each role from the title screen through hero choice, then hands over to a Pupil until
 * teaching ends.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

public sealed class TutorialJourneys
{
    [Journey]
    public void A_warrior_plays_from_the_title_screen_to_the_end_of_the_tutorial() => PlayThrough("warrior", "btnLeon");

    [Journey]
    public void A_mage_plays_from_the_title_screen_to_the_end_of_the_tutorial() => PlayThrough("mage", "btnElsa");

    static void PlayThrough(string role, string button)
    {
        using var game = Game.Start().Tap("btnVisitor").EnterZone().Tap("btnSkip");
        // The Pupil starts only once a step has its hole open.
        game.WaitFor("ChooseRole").Wait(4).Tap(button).Wait(2).Tap("btnStart").WaitFor(() => Pupil.Asked is not null, 40);

        new Pupil(game, role).PlayUntil(() => !TeachStepManage.IsTeach()).Wait(2).Picture($"tutorial-{role}-over");

        Assert.Null(Teach.instances);
        // Reads progress from the server's player, so steps finished only on the client would not
        // pass.
        Assert.Equal((15, 2), game.OnServer(player => (player.User.TeachID, player.User.Town)));
    }
}
