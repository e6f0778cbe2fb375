/*
 * Runs the guild's dice table. OnAfterShow asks the server for the table's state, then resets the
 * dice and fills the counts and the ranking. OnClickResult sends a bet and hands the reply to
 * OnBet, which rolls the dice and opens the outcome; with no rolls left it goes to IsCanAddNum
 * instead. UpdateUI draws from Record, read from DataPort at each use, while UpdateGuessList draws
 * from the reply it is given.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The guild's dice table: a bet on high or low, three dice that roll, and the outcome; the day's rolls, gains and ranking,
/// and more rolls for spar within the VIP level's allowance.
/// </summary>
public sealed partial class GameGuessController : UIViewController
{
    const int BestText = 23145, NoBestText = 23146, RankingText = 23147, StreakText = 23148, LeftText = 23149;
    [Explanation] const int DiceHelp = 9;
    const int RestingFace = 6;
    const string SkipKey = "#guessSkipAnimoter";

    /// <summary>
    /// The table's own path and its two parents, innermost first; UpdateUI refreshes the message of
    /// each in this order.
    /// </summary>
    static readonly string[] DotPaths = ["guild/game/guess", "guild/game", "guild"];

    [Wired] Text[] txt_awards = [];
    [Wired] Text txt_keepWinCount, txt_leastCount, txt_addPer, txt_best, txt_bestAward, txt_todayRanking;
    [Wired] Toggle toggle_skipAnimation;
    [Wired] GameGuessDiceController[] dice = [];
    [Wired] GameGuessListController listController;
    [Wired] AudioClip[] audio = [];

    /// <summary>
    /// The server time of the last accepted click. It starts at -1 so that the first click passes
    /// the one-second test.
    /// </summary>
    long currTime = -1;

    /// <summary>
    /// The uid is part of the key, so accounts that share a device keep separate settings.
    /// </summary>
    static string SkipPreference => $"{DataPort.user.data.uid}{SkipKey}";

    static User_gameGuess? Record => DataPort.guessGame.userGuess;

    /// <summary>Bets on a side, at most once a server second; without rolls left, offers to buy one.</summary>
    [Handler]
    public void OnClickResult(int value)
    {
        var now = Singleton.Instance.curServerTime;
        if (now - currTime < 1)
            return;

        // Set before the rolls are checked, so the offer to buy is held to one per second as well.
        currTime = now;
        if ((Record?.GetLeastCount() ?? 0) < 1)
        {
            IsCanAddNum();
            return;
        }

        // The side -1 is sent as bet 0 and other values as 1. A player without a guild sends gid
        // 0.
        SocketController.api("Guild_craps.betCrops", new() { ["gid"] = DataPort.guild.userGuild?.id ?? 0, ["bet"] = value == -1 ? 0 : 1 },
            reply => this.Alive()?.OnBet(reply));
    }

    [Handler]
    public void OnClickAddNum() => IsCanAddNum();

    [Handler]
    public void OnClickClose() => MainController.CloseUI("GameGuess");

    [Handler]
    public void OnClickHelp() => DataPort.tip.ViewExplain(DiceHelp);

    /// <summary>The day's gains by kind: gold, guild coins, guild experience and contribution; an unknown kind counts as gold.</summary>
    public static int GainSlot(string kind) => kind switch
    {
        "consCoin" => 1,
        "gexp" => 2,
        "devote" => 3,
        _ => 0,
    };

    /// <summary>The extra awards, tagged with what earned them, or none.</summary>
    public static string? TaggedExtras(JsonValue reply)
    {
        // Each entry gets its tag and a comma, dAward entries before eAward ones. Entries x and y,
        // one from each, give x with TripleTag, a comma, then y with StreakTag; the last comma is
        // cut off below.
        var tagged = string.Concat(
            reply.Text("dAward").ToArray(',').Select(entry => $"{entry}{GameGuessResultController.TripleTag},")
                .Concat(reply.Text("eAward").ToArray(',').Select(entry => $"{entry}{GameGuessResultController.StreakTag},")));
        return tagged.Length == 0 ? null : tagged[..^1];
    }

    /// <summary>The record that the win or lose view shows.</summary>
    public static Dictionary<string, object> ResultOf(JsonValue reply)
    {
        var result = new Dictionary<string, object>
        {
            ["isWin"] = reply.Int("isWin"),
            ["round"] = reply.Int("isDice") != 0,
            ["result"] = reply.Int("isBig") == 1 ? 0 : 1,
            ["total"] = reply.Int("total"),
            ["awards"] = reply.Text("cAward"),
        };
        // The key "keep" is left out when the reply has no eAward, and is false when eAward is
        // there but empty; a reader must allow for its absence.
        if (reply.Has("eAward"))
            result["keep"] = reply.Text("eAward").Length > 0;

        if (TaggedExtras(reply) is { } extras)
            result["addAwards"] = extras;

        return result;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A die passes its id to its completion callback, so it is given its index in the array.
        for (var i = 0; i < dice.Length; i++)
            dice[i].id = i;

        // -1 means that nothing is stored for this player yet; 0 is then saved, which leaves the
        // animation on.
        if (Preferences.GetInt(SkipPreference, -1) == -1)
            Preferences.SetInt(SkipPreference, 0);

        toggle_skipAnimation.Changed.Add(isOn => Preferences.SetInt(SkipPreference, isOn ? 1 : 0));
    }

    /// <summary>
    /// The view may close before the reply comes, so nothing is drawn unless it is still alive.
    /// </summary>
    protected override void OnAfterShow() =>
        SocketController.api("Guild_craps.initCrops", new() { ["gid"] = DataPort.guild.userGuild?.id ?? 0 }, reply =>
        {
            if (this.Alive() is not { } table)
                return;

            table.ResetDice();
            table.UpdateUI();
            table.UpdateGuessList(reply);
        });

    void ResetDice()
    {
        foreach (var die in dice)
            die.SetNum(RestingFace);
    }

    void UpdateUI()
    {
        if (Record is not { } record)
            return;

        foreach (var entry in record.award.ToArray(','))
        {
            var parts = entry.ToArray(':');
            // GainSlot picks the label: "gexp:50" puts 50 into txt_awards[2]. An entry without an
            // amount shows 0, so txt_awards needs four labels for the slots 0 to 3.
            txt_awards[GainSlot(parts[0])].Value = "X" + Func.Obj2StringNumber(long.Parse(parts.ElementAtOrDefault(1) ?? "0"));
        }

        var free = Db.First<Base_guild_craps>("type='CRAPS_TIMES'")?.value ?? "0";
        txt_keepWinCount.Value = Language.Get(StreakText, Func.Obj2StringNumber(record.serialWin), free);
        txt_leastCount.Value = Language.Get(LeftText, Func.Obj2StringNumber(record.GetLeastCount()));
        txt_addPer.Value = $"+{Func.Obj2StringNumber(DataPort.guild.userGuild?.GetUserGuildScience(GuildScienceType.GUESS)?.Count ?? 0)}%{Marks.Local(")")}";
        toggle_skipAnimation.IsOn = Preferences.GetInt(SkipPreference, -1) != 0;
        foreach (var path in DotPaths)
            DataPort.redMessage.UpdateMessageByName(path);
    }

    /// <summary>Fills the rows from a ranking in place, reusing rows and cutting those past its end; an empty one clears them.</summary>
    public static void ApplyRanking(List<GameGuessListCellVo> rows, IReadOnlyList<JsonValue> entries)
    {
        // The place is the position plus one, so the entries must arrive in ranking order.
        for (var i = 0; i < entries.Count; i++)
        {
            if (i >= rows.Count)
                rows.Add(new GameGuessListCellVo());

            (rows[i].playerNo, rows[i].name, rows[i].awards, rows[i].time) =
                (i + 1, entries[i].Text("name"), entries[i].Int("awardToday"), entries[i].Int("num"));
        }

        // By now there are at least as many rows as entries. Five rows and three entries remove
        // two rows from index 3; equal counts remove none.
        rows.RemoveRange(entries.Count, rows.Count - entries.Count);
    }

    /// <summary>The day's best and the ranking; an empty ranking clears the rows as well as the header.</summary>
    void UpdateGuessList(JsonValue reply)
    {
        if (reply.Get("rankMax") is { } best)
        {
            txt_best.Value = Language.Get(BestText, best.Text("name"));
            txt_bestAward.Value = "X" + Func.Obj2StringNumber(best.Long("awardMax"));
        }
        else
        {
            (txt_best.Value, txt_bestAward.Value) = (Language.Get(NoBestText), "X0");
        }

        // Without a rankList the rows and the day's count stay as they were, though the best above
        // has already been redrawn.
        if (reply.Get("rankList") is not { } ranking)
            return;

        var entries = ranking.Rows;
        // The list is changed in place, so each path below must call Reload to show it.
        ApplyRanking(listController.dataList, entries);
        if (entries.Count == 0)
        {
            (txt_best.Value, txt_bestAward.Value) = (Language.Get(NoBestText), "X0");
            txt_todayRanking.Value = Language.Get(RankingText, "0", "0");
            listController.Reload();
            return;
        }

        // The first number counts the entries with at least one roll, the second the whole
        // ranking: rolls of 3, 0 and 1 give 2 and 3.
        txt_todayRanking.Value = Language.Get(RankingText,
            Func.Obj2StringNumber(entries.Count(entry => entry.Int("num") > 0)), Func.Obj2StringNumber(entries.Count));
        listController.Reload();
    }
}
