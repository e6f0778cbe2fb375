namespace Tessaly.Sandbox;

/// <summary>The numbers of the tournament that no table holds. Tournament.md says how they play together.</summary>
public static class TournamentRules
{
    public const int Enrolment = 1, Qualifying = 2, QualifyingOver = 3, Betting = 4, RoundOfSixteen = 5, Final = 8, Result = 9;

    /// <summary>The battle that every team fights in the qualifying: the iron king, who never falls.</summary>
    public const int QualifyingFight = 29001;

    public const int EnrolLevel = 45;

    /// <summary>The level that opens each team slot.</summary>
    public static readonly int[] TeamLevels = [45, 55, 70];

    public const int BracketSize = 16, Matches = 15, Podium = 3;
    public const int BetMin = 50, BetMax = 500, BetEach = 50;

    public const string QualifyingFightAward = "fsCoin:20", AttackWonAward = "fsCoin:30", AttackLostAward = "fsCoin:10";
    public const string WorshipAward = "gold:10000,fsCoin:20";

    /// <summary>King's coins for each enrolled player of the realm that dealt the most damage in the qualifying.</summary>
    public const int BestRealmCoins = 300;

    public static readonly string[] Realms = ["Amberfield", "Mistral Coast", "Thornwood", "Silverbrook"];

    /// <summary>How long each stage lasts, in seconds, by its number.</summary>
    public static int Length(int stage) => stage switch
    {
        Enrolment => 2 * World.SecondsPerDay,
        Qualifying => World.SecondsPerDay,
        QualifyingOver or Betting => 6 * 3600,
        Result => 2 * World.SecondsPerDay,
        _ => 2 * 3600,
    };

    /// <summary>The players that a realm sends at most; the bots leave this realm room for three of its own.</summary>
    public const int RealmPlaces = 12;

    /// <summary>The words in front of the countdown of each stage, in the language that the client asks in.</summary>
    public static string Tip(int stage, Tongue language) => Words.In(stage switch
    {
        Enrolment => "Enrolment closes in ",
        Qualifying => "Qualifying ends in ",
        QualifyingOver => "The draw is in ",
        Betting => "Betting closes in ",
        5 => "Round of 16 ends in ",
        6 => "Quarter-finals end in ",
        7 => "Semi-finals end in ",
        Final => "Final ends in ",
        _ => "Next tournament in ",
    }, language);

    /// <summary>The players left in the bracket while a stage lasts: 16 until the first round is over, then 8, 4 and 2.</summary>
    public static int PlayersLeft(int stage) => stage <= RoundOfSixteen ? 16 : 16 >> (stage - RoundOfSixteen);

    /// <summary>The places of the bracket's matches that a round of the bracket fights.</summary>
    public static Range Round(int stage) => stage switch
    {
        RoundOfSixteen => 0..8,
        6 => 8..12,
        7 => 12..14,
        _ => 14..15,
    };

    /// <summary>Which qualifying places meet in the eight opening matches: the best against the last, and so on.</summary>
    public static readonly int[] Pairing = [1, 16, 8, 9, 5, 12, 4, 13, 6, 11, 3, 14, 7, 10, 2, 15];

    /// <summary>The betting odds of a place of the qualifying.</summary>
    public static float Ratio(int seed) => 1.2f + 0.3f * (seed - 1);

    public static string QualifyingAward(int rank) => rank switch
    {
        1 => "fsCoin:500,spar:200",
        <= 3 => "fsCoin:400,spar:100",
        <= 10 => "fsCoin:300",
        <= 16 => "fsCoin:200",
        _ => "fsCoin:100",
    };

    public static string FinalAward(int place) => place switch
    {
        1 => "fsCoin:2000,spar:500",
        2 => "fsCoin:1500,spar:300",
        <= 4 => "fsCoin:1000",
        <= 8 => "fsCoin:600",
        <= 16 => "fsCoin:300",
        _ => "fsCoin:100",
    };

    /// <summary>The score of an attack, from the health that each side kept: a win scores 2 and the attackers' share.</summary>
    public static float Score(bool won, IEnumerable<float> attackers, IEnumerable<float> defenders) =>
        MathF.Round(won ? 2 + Share(attackers) : 1 - Share(defenders), 2);

    static float Share(IEnumerable<float> health) => health.DefaultIfEmpty(0).Average();
}
