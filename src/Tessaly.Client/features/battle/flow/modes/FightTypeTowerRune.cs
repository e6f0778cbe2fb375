namespace Tessaly.Client.Battle;

/// <summary>What the defence of the rune tower is announcing.</summary>
public enum TowerTuneTipType { None, Sneak, Energy, Wave }

/// <summary>The defence of the rune tower: waves from both sides, sneak attacks, and energy balls that arm the tower.</summary>
public sealed partial class FightTypeTowerRune : Behaviour
{
    public const int energyMax = 3;

    const string BallName = "EnergyBall";
    const int BallCount = 3;
    const int LeftSide = 11, RightSide = 12;
    const int LastSneakWave = 2;
    const float SneakWarningAfter = 5, SneakAfterWarning = 2;

    // Strays are swept every so many frames, and far more often when time is running out.
    const int SweepFrames = 200, HurrySeconds = 10, HurryFrames = 50;
    const float Abyss = -100;

    /// <summary>The fight times, in whole seconds, at which the three energy balls come on.</summary>
    int[] timeAppear = [10, 20, 30];
    readonly bool[] ballAppear = new bool[BallCount];
    Base_fight base_fight = new();
    FightEnemy? ball;
    TowerDefenseStageObject? tower;
    int curWave = -1;

    /// <summary>For each wave: its sneak attack was drawn and has not come yet.</summary>
    List<bool> readySneak = [];
    int timeDeath;

    public int energy { get; private set; }

    /// <summary>The current wave is not over before its sneak attack has come.</summary>
    public bool IsSneak { get; private set; }
    public bool canClick => energy >= energyMax;

    FightData Fight => base_fight.jData.listFights[0];
    FightSneak sneak => Fight.listSneak[0];

    /// <summary>Deals the sides: enemies that come at the same moment come from the same one.</summary>
    public void OnSetFightData(Base_fight d)
    {
        base_fight = d;
        Fight.startZoom = false;
        foreach (var together in Fight.listWave.SelectMany(wave => wave.listEnemy.GroupBy(entry => entry.delay)))
        {
            var side = DrawSide();
            foreach (var entry in together)
                entry.pos = side;
        }
    }

    public void OnFightStart()
    {
        var special = Fight.special?[0] ?? throw new InvalidOperationException($"Fight {base_fight.id} has no energy ball.");
        FightWaveManager.I.InitWavePart(FightWaveManager.BeforeFirstWave, 0);
        ball = new(special, 0);
        timeAppear = [.. special.Text("timeAppear").ToInts()];
        tower = GameInfo.SelfSideStageObjects.BuildingList.FirstOrDefault() as TowerDefenseStageObject;
        readySneak = [.. Fight.listWave.Select(_ => false)];
        Run(OnTimeTrigger(0, TowerTuneTipType.Wave));
    }

    /// <summary>Every enemy goes for the tower.</summary>
    public void OnRoleApepar(RoleBase r)
    {
        if (!r.Data.IsEnemy || r.findAtkArm is not { } finder)
            return;

        r.isRidicule = true;
        finder.SetArm(FindAtkArmType.Ridicule, tower);
    }

    public void OnEnergyBallDie()
    {
        energy++;
        tower.Alive()?.AddEnergy(energy);
    }

    /// <summary>The tower has released its attack.</summary>
    public void PlayClean() => energy = 0;

    public void OnEnemyDie(RoleBase r)
    {
        if (r == tower)
            FightEndManager.I.FightEnd(false);
        else if (!IsBall(r) && !IsSneak && GameInfo.OpponentStageObjects.All.TrueForAll(IsBall))
            FightWaveManager.I.Next(r);
    }

    protected override void OnFrame()
    {
        if (!GameInfo.isStartFight || GameInfo.isFightEnd)
            return;

        for (var i = 0; i < Math.Min(BallCount, timeAppear.Length); i++)
        {
            if (ballAppear[i] || FightPause.runTime < timeAppear[i])
                continue;

            ballAppear[i] = true;
            HandleTip(TowerTuneTipType.Energy);
        }

        if (!FightPause.isPause)
            SweepStrays();
    }

    static bool IsBall(RoleBase unit) => unit.Data.name == BallName;

    static int DrawSide() => FightDice.Value < 0.5f ? LeftSide : RightSide;

    static void Place(FightRoleVo enemy, int index) => InGameManager.I.AddEnemy(enemy, index, true, false, false);

    void Appear(TowerTuneTipType tip)
    {
        if (GameInfo.isFightEnd)
            return;

        if (tip == TowerTuneTipType.Wave)
            AppearWave();
        else if (tip == TowerTuneTipType.Energy)
            AppearBall();
    }

    /// <summary>Only the first three waves may have a sneak attack.</summary>
    void AppearWave()
    {
        FightWaveManager.I.ReleaseWave();
        if (curWave > LastSneakWave || curWave >= readySneak.Count)
            return;

        IsSneak = readySneak[curWave] = sneak.appearRatio > FightDice.Value;
        if (IsSneak)
            Run(OnTimeTrigger(SneakWarningAfter, TowerTuneTipType.Sneak));
    }

    void AppearBall()
    {
        if (ball is null)
            return;

        var unit = GameInfo.Fe2FightRoleVo(ball, Role_Const.Enemy, FightRoleType.Role);
        (unit.partWave, unit.posId) = (-1, DrawSide());
        unit.posOffsets = new(FightDice.Range(0.5f, 1.5f) * (unit.posId == LeftSide ? 1 : -1), 0, 0);
        Place(unit, 0);
    }

    void AppearSneak()
    {
        var pending = readySneak.IndexOf(true);
        if (GameInfo.isFightEnd || pending < 0)
            return;

        readySneak[pending] = false;
        foreach (var (index, entry) in sneak.listEnemys.Index())
            GameInfo.UnitsOf([entry], Role_Const.Enemy).ForEach(enemy => Place(enemy, index));
        IsSneak = false;
    }

    /// <summary>An enemy that nobody can reach would hold its wave for ever.</summary>
    void SweepStrays()
    {
        timeDeath += Fight.time - FightPause.runTime <= HurrySeconds ? HurryFrames + 1 : 1;
        if (timeDeath < SweepFrames)
            return;

        timeDeath = 0;
        var camera = CameraManager.I;
        var strays = GameInfo.OpponentStageObjects.All.FindAll(unit =>
            unit.Data.hp <= 0 || unit.X >= camera.rightXScene || unit.X <= camera.leftXScene || unit.Object.Position.Y <= Abyss);
        strays.ForEach(unit => unit.FightDeath());
    }
}
