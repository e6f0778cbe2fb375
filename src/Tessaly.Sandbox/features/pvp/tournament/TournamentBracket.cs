namespace Tessaly.Sandbox;

/// <summary>
/// The bracket of the sixteen: a meeting is every team of each side attacking a team of the other once. Bots fight theirs
/// by power and dice; a player fights their own attacks, and the bot facing them attacks as its round opens.
/// </summary>
public sealed class TournamentBracket : Handler
{
    TournamentField Field => Use<TournamentField>();

    public IReadOnlyList<BracketMatch> Matches => [.. World.Shared.All<BracketMatch>().OrderBy(match => match.Place)];

    public BracketMatch? At(int place) => World.Shared.Find<BracketMatch>(match => match.Place == place);

    public List<MatchAttack> AttacksIn(int place) =>
        [.. World.Shared.All<MatchAttack>().Where(attack => attack.Place == place).OrderBy(attack => attack.Tid)];

    /// <summary>The match of this round that the player fights, while it is undecided.</summary>
    public BracketMatch? CurrentOf(int uid, int stage) => stage is < TournamentRules.RoundOfSixteen or > TournamentRules.Final
        ? null
        : Matches.Take(TournamentRules.Round(stage)).FirstOrDefault(match => match.Win == 0 && (match.Uid1 == uid || match.Uid2 == uid));

    /// <summary>Attacks won and the score, of one side of a meeting.</summary>
    public (int Wins, float Score) Tally(int place, int uid)
    {
        var attacks = AttacksIn(place).Where(attack => attack.Attacker == uid).ToList();
        return (attacks.Count(attack => attack.Won), MathF.Round(attacks.Sum(attack => attack.Record), 2));
    }

    /// <summary>As a round opens, each bot that meets a player makes its attacks on that player's teams.</summary>
    public void Open(int stage)
    {
        foreach (var match in Matches.Take(TournamentRules.Round(stage)))
        {
            if (!TournamentField.IsBot(match.Uid1) && match.Uid1 != 0)
                FightAll(match, match.Uid2, match.Uid1);
            if (!TournamentField.IsBot(match.Uid2) && match.Uid2 != 0)
                FightAll(match, match.Uid1, match.Uid2);
        }
    }

    /// <summary>Decides every meeting of the round and sends each winner on to the next match.</summary>
    public void Decide(int stage)
    {
        foreach (var match in Matches.Take(TournamentRules.Round(stage)).Where(match => match.Win == 0))
        {
            if (TournamentField.IsBot(match.Uid1) && TournamentField.IsBot(match.Uid2))
            {
                FightAll(match, match.Uid1, match.Uid2);
                FightAll(match, match.Uid2, match.Uid1);
            }

            var (first, second) = (Tally(match.Place, match.Uid1), Tally(match.Place, match.Uid2));
            var firstWins = (first.Wins, first.Score, -Field.EntrantOf(match.Uid1)!.Seed)
                .CompareTo((second.Wins, second.Score, -Field.EntrantOf(match.Uid2)!.Seed)) > 0;
            match.Win = firstWins ? 1 : 2;
            if (Next(match.Place) is { } next)
            {
                var winner = firstWins ? match.Uid1 : match.Uid2;
                if (match.Place % 2 == 0)
                    next.Uid1 = winner;
                else
                    next.Uid2 = winner;
            }
        }
    }

    /// <summary>The sixteen in their final order: the winner, the runner-up, then each round's losers by their score.</summary>
    public List<int> FinalOrder()
    {
        if (At(TournamentRules.Matches - 1) is not { Win: > 0 } final)
            return [];

        List<int> order = [final.Win == 1 ? final.Uid1 : final.Uid2, final.Win == 1 ? final.Uid2 : final.Uid1];
        foreach (var round in new[] { 7, 6, TournamentRules.RoundOfSixteen })
        {
            var losers = Matches.Take(TournamentRules.Round(round)).Select(match => (match.Place, Uid: match.Win == 1 ? match.Uid2 : match.Uid1));
            order.AddRange(losers.OrderByDescending(loser => Tally(loser.Place, loser.Uid)).Select(loser => loser.Uid));
        }

        return order;
    }

    /// <summary>Records one attack and its score.</summary>
    public MatchAttack Keep(int place, int attacker, int tid, int tidE, bool won, List<float> attackerHp, List<float> defenderHp) =>
        World.Shared.Add(new MatchAttack
        {
            Place = place,
            Attacker = attacker,
            Tid = tid,
            TidE = tidE,
            Won = won,
            Record = TournamentRules.Score(won, attackerHp, defenderHp),
            AttackerHp = attackerHp,
            DefenderHp = defenderHp,
        });

    BracketMatch? Next(int place) => place switch
    {
        < 8 => At(8 + place / 2),
        < 12 => At(12 + (place - 8) / 2),
        < 14 => At(14),
        _ => null,
    };

    /// <summary>Each team of the attacker with heroes attacks the defender's team of its number, or the defender's first.</summary>
    void FightAll(BracketMatch match, int attacker, int defender)
    {
        var defenders = Field.TeamsOf(defender).Where(team => team.Pets.Any(pid => pid != 0)).ToList();
        foreach (var team in Field.TeamsOf(attacker).Where(team => team.Pets.Any(pid => pid != 0)))
        {
            if ((defenders.Find(other => other.Tid == team.Tid) ?? defenders.FirstOrDefault()) is not { } target)
                return;

            var dice = World.DiceOf(Use<TournamentSchedule>().State.Num, match.Place, attacker, team.Tid);
            var won = dice.NextDouble() < (double)team.Fight / Math.Max(1, team.Fight + target.Fight);
            List<float> Health(EntrantTeam side, bool kept) =>
                [.. side.Pets.Where(pid => pid != 0).Select(_ => kept ? MathF.Round(0.2f + 0.7f * (float)dice.NextDouble(), 2) : 0)];
            Keep(match.Place, attacker, team.Tid, target.Tid, won, Health(team, won), Health(target, !won));
        }
    }
}
