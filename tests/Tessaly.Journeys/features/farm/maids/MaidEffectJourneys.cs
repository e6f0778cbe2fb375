/*
 * Plays the maids' house in a running game and checks what its panel shows for a goodwill reply,
 * when the outings open, how a remark holds its bubble and how the maid returns. Each journey
 * starts its own game and opens the house before it touches the panel, as the replies are handed
 * straight to PanelMaid.instance. Gains and badges are then looked up by name under
 * MaidMain.instance, afresh at each call.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Features.Farm;

namespace Tessaly.Journeys;

/// <summary>What a goodwill reply shows, and when the outings may open.</summary>
public sealed class MaidEffectJourneys
{
    /// <summary>
    /// The multipliers 1, 2 and 1 add up to 4, so a gain of 10 splits into 2.5, 5 and 2.5; only the
    /// share with multiplier 2 brings a badge.
    /// </summary>
    [Journey]
    public void Each_steps_share_of_the_gain_floats_up_a_tenth_of_a_second_after_the_one_before_with_a_badge_for_a_critical()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        var panel = PanelMaid.instance!;

        // 2.5 rounds to the even 2; the order among them changes as their animations start.
        panel.showExpEff(JsonValue.Parse("""{"addExp": 10, "cirt": "1,2,1"}"""));
        game.Step();
        Assert.Equal(["+2"], Gains());
        // The badge stands from the first step, before its own +5 has floated up.
        Assert.Single(Badges());
        game.Wait(0.1f);
        Assert.Equal(["+2", "+5"], Gains().Order());
        game.Wait(0.1f);
        Assert.Equal(["+2", "+2", "+5"], Gains().Order());
        Assert.Equal(Language.Get(358, "2"), Badges()[0].Subtree().Select(part => part.Get<Text>()).OfType<Text>().First().Value);
        game.Picture("maid-gains").Wait(2);
        Assert.Empty(Gains());
    }

    [Journey]
    public void Each_ending_gain_or_badge_counts_off_both_and_the_heart_plays_when_both_counts_are_out()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        // The heart is asked for before the reply, and has to wait for the gains that the reply
        // starts.
        PanelMaid.instance!.playLove();
        PanelMaid.instance.showExpEff(JsonValue.Parse("""{"addExp": 10, "cirt": "1,2,1"}"""));
        game.Step();
        var badge = Badges().Single().Get<MaidTweenCrit>()!;
        // Taken through Copies, since Gains would leave out those still waiting without a text.
        var gains = Copies("GainTemplate(Clone)").Select(part => part.Get<MaidTweenTxt>()!).ToList();

        // One badge and three gains: each end takes one from both counts, so the third end empties them.
        badge.AnimComp();
        gains[0].AnimComp();
        game.Step();
        // Two ends leave the count of gains at 1, though the first already used up the single
        // badge.
        Assert.False(game.Sees("MaidFlexi2D/LoveEffect"));
        gains[1].AnimComp();
        game.Step();
        Assert.True(game.Sees("MaidFlexi2D/LoveEffect"));
        // An end that comes after both counts are out must still pass without an error.
        gains[2].AnimComp();
    }

    /// <summary>
    /// With no gains there is no end to release the heart, so playLove alone must leave it hidden.
    /// </summary>
    [Journey]
    public void A_reply_without_multipliers_floats_nothing_and_plays_no_heart()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        PanelMaid.instance!.playLove();

        PanelMaid.instance.showExpEff(JsonValue.Parse("""{"addExp": 10}"""));
        game.Wait(2);

        Assert.Empty(Gains());
        Assert.False(game.Sees("MaidFlexi2D/LoveEffect"));
    }

    /// <summary>
    /// The level stays at 20 for both clicks, so only the added maid can turn the refusal into an
    /// opening.
    /// </summary>
    [Journey]
    public void The_outings_open_for_two_maids_to_hire_but_not_for_one()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Newcomer }).ShowCity();
        game.Change(player => player.User.Lv = 20);
        game.Open("MaidFlexi2D").WaitFor(() => Proxy_BZHW.modelSingel is { IsInitialized: true });
        var house = game.Find<MaidMain>("MaidFlexi2D");
        house.OnClickMaidOut();
        game.IsTold(31012);
        Assert.False(house.maidOutActiv());

        game.Change(player => player.Add(new Sandbox.Maid { Mid = MaidHouse.Juniper }));
        house.OnClickMaidOut();
        game.Wait(0.5f);
        Assert.True(house.maidOutActiv());
    }

    [Journey]
    public void A_second_remark_waits_until_the_bubble_is_gone()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        // The search takes in inactive objects, so the bubble is found even while hidden.
        var talk = game.Find<MaidMain>("MaidFlexi2D").Object.Subtree(includeInactive: true).Select(part => part.Get<CellTalk>()).OfType<CellTalk>().First();
        var kind = MaidHouse.Maid(MaidHouse.Juniper).baseData;

        talk.setData(kind, kind.talk1, 0);
        talk.setData(kind, kind.talk2, 1);
        game.Step().Picture("maid-talk");

        // The second remark came while the first was up, and must not replace its words.
        Assert.Equal(kind.talk1, game.TextOf("MaidFlexi2D/Talk/Words"));
        game.Wait(5.2f);
        Assert.False(game.Sees("MaidFlexi2D/Talk"));
    }

    [Journey]
    public void Opened_for_the_outings_the_house_shows_them_at_once_and_back_brings_the_maid_stepping_in()
    {
        using var game = MaidHouse.Veteran();
        game.Open("MaidFlexi2D", new MaidOpenVO(MaidOpenVO.TYPE_OUT)).Wait(1);
        var house = game.Find<MaidMain>("MaidFlexi2D");
        Assert.True(house.maidOutActiv());

        house.OnClickMaid();
        game.WaitFor(() => Proxy_BZHW.modelSingel is { IsInitialized: true }).Wait(0.2f);
        Assert.False(house.maidOutActiv());
        // Despite its name, this is the motion that plays as the maid comes back into the house.
        Assert.Equal(Model_BZHW.WALK_OUT, MaidHouse.Puppet.LastMotion);
    }

    // A gain waiting for its turn shows no text yet.
    static List<string> Gains() =>
        [.. Copies("GainTemplate(Clone)").Select(part => part.Get<Text>()!.Value).Where(text => text.Length > 0)];

    static List<SceneObject> Badges() => Copies("CritTemplate(Clone)");

    /// <summary>
    /// Gives an empty list while no house is open; the exact name keeps the templates themselves
    /// out.
    /// </summary>
    static List<SceneObject> Copies(string name) =>
        [.. (MaidMain.instance?.Object.Subtree() ?? []).Where(part => part.Name == name)];
}
