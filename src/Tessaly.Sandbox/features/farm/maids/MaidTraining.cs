namespace Tessaly.Sandbox;

/// <summary>
/// Raising maids: hiring one for gifts or spar, caresses, and the three kinds of training, all through one command.
/// </summary>
/// <remarks>
/// Our own rules, as the tables leave them open. An action is a number of steps: a caress is one, gift training ten, high
/// training twenty and continuous training forty. Each step earns the maid her kind's <c>exp</c> (10), doubled at 12 in a
/// hundred and tripled at 4 in a hundred; the reply's "cirt" lists the steps' multipliers and "addExp" their sum. Hiring
/// counts as one step. The experience a level needs is that level's row of base_maid_exp; a maid at her highest level
/// keeps none, still takes her caresses, which teach her nothing, and her successor kind is then listed, not yet hired.
/// Caresses, free high and free continuous trainings are counted per day by the VIP row, and renew at midnight.
/// </remarks>
public sealed class MaidTraining : Handler
{
    public const int Caress = 0, GiftTraining = 1, HighTraining = 2, ContinuousTraining = 3;
    public const int HireForGifts = 0, HireForSpar = 1;
    const int DoubleChance = 12, TripleChance = 4;

    static readonly Dictionary<int, int> StepsOf = new()
    {
        [Caress] = 1,
        [GiftTraining] = 10,
        [HighTraining] = 20,
        [ContinuousTraining] = 40,
    };

    // After the maids are given, so that a veteran's come with the talents of their levels.
    protected override int Order => 1;

    protected internal override void OnNewDay() => (User.TouchNum, User.HighNum, User.ConNum) = (0, 0, 0);

    protected internal override void StartVeteran()
    {
        foreach (var maid in Player.All<Maid>())
            Grow(maid, Tables.Get<MaidRow>(row => row.Id == maid.Mid));
    }

    [Command("Maid.RefreshAll")]
    void RefreshAll() => Reply["user_maid"] = Player.All<Maid>().ToList();

    [Command("Maid.AddGoodWill")]
    void AddGoodWill(int mid, int type)
    {
        var maid = Player.Get<Maid>(maid => maid.Mid == mid);
        var kind = Tables.Get<MaidRow>(row => row.Id == mid);
        if (maid.Lv < 1)
            Hire(maid, kind, type);
        else
            Train(maid, kind, type);
    }

    void Hire(Maid maid, MaidRow kind, int type)
    {
        Require(type is HireForGifts or HireForSpar, "She cannot be hired so.");
        Player.Charge(type == HireForGifts ? $"gift:{kind.OpenGift}" : $"spar:{kind.Spar}");
        maid.Lv = 1;
        if (Player.Find<Maid>(other => other.Train) is not { } trainee || Tables.Find<MaidRow>(row => row.Id == trainee.Mid)?.Nextid == maid.Mid)
            TrainOnly(maid);

        Reply["unlock"] = true;
        Earn(maid, kind, steps: 1);
    }

    void Train(Maid maid, MaidRow kind, int type)
    {
        Require(StepsOf.ContainsKey(type), "There is no such training.");
        var isTop = maid.Lv >= kind.Max;
        Require(type == Caress || !isTop, "She has learnt all there is to learn.");
        var vip = Tables.Get<VipRow>(row => row.Lv == User.Vip);
        switch (type)
        {
            case Caress:
                Require(User.TouchNum < vip.Touch, "She has had all her caresses for today.");
                User.TouchNum++;
                break;
            case GiftTraining:
                Player.Charge($"gift:{kind.GiftNum}");
                break;
            case HighTraining:
                Require(User.Vip >= 1, "High training opens at VIP 1.");
                PayOrUseFree(User.HighNum < vip.HighLv, kind.HighSpar, () => User.HighNum++);
                break;
            default:
                var other = Tables.Get<MaidOtherRow>(row => row.Id == 1);
                Require(User.Vip >= other.OpenCon, $"Continuous training opens at VIP {other.OpenCon}.");
                PayOrUseFree(User.ConNum < vip.ConNum, kind.ConSpar, () => User.ConNum++);
                break;
        }

        Reply["unlock"] = false;
        Earn(maid, kind, isTop ? 0 : StepsOf[type]);
    }

    void PayOrUseFree(bool isFree, int spar, Action countFree)
    {
        if (isFree)
            countFree();
        else
            Player.Charge($"spar:{spar}");
    }

    void Earn(Maid maid, MaidRow kind, int steps)
    {
        var multipliers = Enumerable.Range(0, steps).Select(_ => RollMultiplier()).ToList();
        var gained = multipliers.Sum() * kind.Exp;
        Reply["addExp"] = gained;
        Reply["cirt"] = string.Join(',', multipliers);
        maid.Exp += gained;
        Grow(maid, kind);
    }

    int RollMultiplier() => Dice.Next(100) switch
    {
        < TripleChance => 3,
        < TripleChance + DoubleChance => 2,
        _ => 1,
    };

    /// <summary>Takes her up as many levels as her experience pays for, and lists her successor once she is at the top.</summary>
    void Grow(Maid maid, MaidRow kind)
    {
        var levels = Tables.All<MaidLevelRow>().Where(row => row.Mid == maid.Mid).ToList();
        while (maid.Lv < kind.Max && levels.Find(row => row.Lv == maid.Lv) is { Exp: > 0 } level && maid.Exp >= level.Exp)
        {
            maid.Exp -= level.Exp;
            maid.Lv++;
        }

        if (levels.Find(row => row.Lv == maid.Lv) is { } now)
            (maid.Goldlv, maid.Giftlv, maid.Boxlv) = (Math.Max(1, now.Goldlv), Math.Max(1, now.Giftlv), Math.Max(1, now.Boxlv));
        if (maid.Lv < kind.Max)
            return;

        maid.Exp = 0;
        if (kind.Nextid != 0 && Player.Find<Maid>(other => other.Mid == kind.Nextid) is null)
            Player.Add(new Maid { Mid = kind.Nextid });
    }

    void TrainOnly(Maid maid)
    {
        foreach (var other in Player.All<Maid>())
            other.Train = other.Id == maid.Id;
    }

    [Table("base_maid")]
    sealed record MaidRow(int Id, int Nextid, int Max, int OpenGift, int GiftNum, int Spar, int HighSpar, int ConSpar, int Exp);

    [Table("base_maid_exp")]
    sealed record MaidLevelRow(int Id, int Mid, int Lv, int Exp, int Goldlv, int Giftlv, int Boxlv);

    [Table("base_maid_other")]
    sealed record MaidOtherRow(int Id, int OpenHigh, int OpenCon);

    [Table("base_vip")]
    sealed record VipRow(int Lv, int Touch, int HighLv, int ConNum);
}
