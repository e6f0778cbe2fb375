/*
 * Enters a stage with the fight's switch off and logs out again, checking that the mute holds for
 * the fight alone and that the effects used are saved under the account's number.
 */
using Tessaly.Client.Battle;
using Tessaly.Engine.Audio;

namespace Tessaly.Journeys;

public sealed class FightFxJourneys
{
    [Journey]
    public void A_fight_has_its_own_music_and_switch_and_its_effects_are_ready_for_the_next_run()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        DataPort.option.user?.isPlayFightMusic = false;
        Assert.False(Music.IsMuted);

        game.EnterStage(1031).WaitFor(() => Music.Playing?.StartsWith("Bgm") == true, what: "the fight's music");
        // The one switch silences both music and effects.
        Assert.Equal((true, true), (Music.IsMuted, Sounds.IsMuted));
        game.PlayOnAuto();
        Options.logOut();
        game.WaitForView("Account.Init");
        Assert.Equal((false, false), (Music.IsMuted, Sounds.IsMuted));
        Assert.Contains("fx_slash", Preferences.GetString($"RoleEff{game.Account.Uid}"));
    }
}
