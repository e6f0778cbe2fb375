namespace Tessaly.Sandbox;

/// <summary>
/// The tournament's nine stages, one after the other on the clock, and what happens as each ends: the bots' qualifying
/// battles, the seeding, the draw of the sixteen, the rounds of the bracket and the final ranking. Tournament.md has the rules.
/// </summary>
public sealed class TournamentSchedule : Handler
{
    TournamentField Field => Use<TournamentField>();

    public TournamentState State => World.Shared.One<TournamentState>();

    /// <summary>Brings the tournament up to the clock: opens the first one, and ends every stage whose time is up.</summary>
    public void CatchUp()
    {
        if (State.Num == 0)
            Begin(1, Now);

        while (Now >= State.Ends)
            Step();
    }

    /// <summary>Ends the current stage at once and opens the next; after the final result, the next tournament.</summary>
    public void Step()
    {
        if (State.Num == 0)
        {
            Begin(1, Now);
            return;
        }

        var (stage, start) = (State.Stage, Math.Min(Now, State.Ends));
        if (stage >= TournamentRules.Result)
        {
            Begin(State.Num + 1, start);
            return;
        }

        switch (stage)
        {
            case TournamentRules.Enrolment:
                Field.FightQualifying(State.Num);
                break;
            case TournamentRules.Qualifying:
                Seed();
                break;
            case TournamentRules.QualifyingOver:
                Draw();
                break;
            case >= TournamentRules.RoundOfSixteen:
                Use<TournamentBracket>().Decide(stage);
                break;
        }

        (State.Stage, State.Ends) = (stage + 1, start + TournamentRules.Length(stage + 1));
        if (State.Stage is >= TournamentRules.RoundOfSixteen and <= TournamentRules.Final)
            Use<TournamentBracket>().Open(State.Stage);
        if (State.Stage == TournamentRules.Result)
            Rank();
    }

    /// <summary>Every entrant by the damage of its teams, the most first; ties by power.</summary>
    public List<Entrant> ByDamage() =>
        [.. Field.Entrants.OrderByDescending(entrant => Field.HurtOf(entrant.Player)).ThenByDescending(entrant => Field.PowerOf(entrant.Player))
            .ThenBy(entrant => entrant.Player)];

    void Begin(int num, long start)
    {
        (State.Num, State.Stage, State.Ends) = (num, TournamentRules.Enrolment, start + TournamentRules.Length(TournamentRules.Enrolment));
        World.Shared.RemoveAll<BracketMatch>();
        World.Shared.RemoveAll<MatchAttack>();
        Field.Enrol();
    }

    /// <summary>Fixes the qualifying places and sends the players of this realm their prizes by letter.</summary>
    void Seed()
    {
        var ranked = ByDamage();
        var best = ranked.GroupBy(entrant => entrant.Server).MaxBy(realm => realm.Sum(entrant => Field.HurtOf(entrant.Player)))?.Key;
        foreach (var (entrant, rank) in ranked.Select((entrant, index) => (entrant, index + 1)))
        {
            entrant.Seed = rank;
            if (entrant.IsBot)
                continue;

            var prizes = TournamentRules.QualifyingAward(rank) + (entrant.Server == best ? $",fsCoin:{TournamentRules.BestRealmCoins}" : "");
            Send(entrant.Player, "Your qualifying prize", $"Your teams placed {rank} in the qualifying of the Battle of Kings.", prizes);
        }
    }

    /// <summary>The best sixteen of the qualifying meet in eight matches; the later matches wait for their winners.</summary>
    void Draw()
    {
        var seeded = Field.Entrants.Where(entrant => entrant.Seed is > 0 and <= TournamentRules.BracketSize)
            .ToDictionary(entrant => entrant.Seed, entrant => entrant.Player);
        for (var place = 0; place < TournamentRules.Matches; place++)
        {
            var opening = place < TournamentRules.BracketSize / 2;
            World.Shared.Add(new BracketMatch
            {
                Place = place,
                Uid1 = opening ? seeded.GetValueOrDefault(TournamentRules.Pairing[2 * place]) : 0,
                Uid2 = opening ? seeded.GetValueOrDefault(TournamentRules.Pairing[2 * place + 1]) : 0,
            });
        }
    }

    /// <summary>The final ranking: the champion, the runner-up, then the losers of each round by their score, then the rest by seed.</summary>
    void Rank()
    {
        var bracket = Use<TournamentBracket>();
        var placed = bracket.FinalOrder();
        var rest = Field.Entrants.Where(entrant => !placed.Contains(entrant.Player)).OrderBy(entrant => entrant.Seed).Select(entrant => entrant.Player);
        foreach (var (uid, place) in placed.Concat(rest).Select((uid, index) => (uid, index + 1)))
        {
            var entrant = Field.EntrantOf(uid)!;
            entrant.Place = place;
            if (!entrant.IsBot)
                Send(uid, "Your Battle of Kings prize", $"You finished the Battle of Kings in place {place}.", TournamentRules.FinalAward(place));
        }
    }

    void Send(int uid, string title, string content, string prizes) => World.Player(uid).Add(new Letter
    {
        Sender = "The Herald of Kings",
        Title = title,
        Content = content,
        Prizes = prizes,
        Expires = Now + 30 * World.SecondsPerDay,
    });
}
