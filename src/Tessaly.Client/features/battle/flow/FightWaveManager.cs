namespace Tessaly.Client.Battle;

/// <summary>Brings the waves of a fight on, part by part, and ends it as won when none is left.</summary>
public sealed class FightWaveManager : BaseISingleton<FightWaveManager>
{
    public const int BeforeFirstWave = -1;

    const int NoWave = -1;

    bool isBossDie;

    /// <summary>The sequencer stands at a part whose tip is still playing.</summary>
    bool isAnnouncing;

    /// <summary>The parts of each wave. Built while the fight loads, before the scene exists.</summary>
    public static List<List<FightRoleWave>> fightRoleWave { get; private set; } = [];

    public int curWave { get; private set; }
    public int curPart { get; private set; }
    public int maxWave => fightRoleWave.Count;

    /// <summary>The current part is the last of its wave.</summary>
    public bool flagNextWave => NextPartId(curWave, curPart).Wave != curWave;
    public bool isCanNext => !isBossDie && !GameInfo.isFightEnd;

    public static void InitWaveData(List<FightWave> waves) => fightRoleWave = waves.ConvertAll(FightRoleWaveList);

    /// <summary>Drops the parts as the battle closes, and with them the part that was waiting for its delay.</summary>
    public static void DestroyData()
    {
        // The scene's sequencer goes only at the end of the frame, and a part falling due in that frame would otherwise come
        // on in a battle that is gone, or in the next one that a re-fight has begun to load.
        if (Current is { } sequencer)
            sequencer.CancelCall(sequencer.Next);
        fightRoleWave = [];
    }

    public static List<FightRoleWave> FightRoleWaveList(FightWave wave)
    {
        var units = GameInfo.FightwaveList(wave);
        GameInfo.listESafety.AddRange(units);
        return
        [
            .. wave.parts.Select((delay, part) => new FightRoleWave(
                units.FindAll(unit => unit.part == part),
                delay - wave.parts.ElementAtOrDefault(part - 1),
                wave.listEnemy.Find(entry => entry.part == part && entry.appearTip is not null)?.appearTip,
                wave.listEnemy[0].part == part ? wave.bgm : null)),
        ];
    }

    /// <summary>Sets the part at which the sequencer stands when a battle starts; the part after it comes next.</summary>
    public void InitWavePart(int wave, int part)
    {
        CancelCall(Next);
        (isBossDie, isAnnouncing) = (false, false);
        (curWave, curPart) = (wave, part);
    }

    /// <summary>A fresh battle places its first wave whole, so the sequencer stands at that wave's last part.</summary>
    public void InitFirstWavePlaced() => InitWavePart(0, Math.Max(0, (fightRoleWave.FirstOrDefault()?.Count ?? 0) - 1));

    public FightRoleWave? GetPartData(int wave, int part)
    {
        var found = fightRoleWave.ElementAtOrDefault(wave)?.ElementAtOrDefault(part);
        if (found is null)
            Log.Error("获取该节数据错误");
        return found;
    }

    public FightRoleWave? GetCurPartData() => GetPartData(curWave, curPart);

    public WaveTipVo? PartTip(int wave, int part) => GetPartData(wave, part)?.tip;

    /// <summary>The part that follows; its wave is -1 after the last.</summary>
    public (int Wave, int Part) NextPartId(int wave, int part)
    {
        if (wave != BeforeFirstWave && part + 1 < fightRoleWave[wave].Count)
            return (wave, part + 1);
        return (wave + 1 < maxWave ? wave + 1 : NoWave, 0);
    }

    public void Next() => Next(null);

    /// <param name="r">The unit whose death has cleared the stage.</param>
    public void Next(RoleBase? r)
    {
        var type = GameInfo.fightSType;
        if (type.isTowerDefense && !FightWaveTip.I.isEnd)
            return;

        isBossDie |= r is { IsBoss: true };

        // Enemies that fall together each report a clear stage; the part that is being announced must not be skipped.
        if (isAnnouncing && isCanNext)
            return;

        var (wave, part) = NextPartId(curWave, curPart);
        if (wave == NoWave || !isCanNext)
        {
            End();
            return;
        }

        CancelCall(Next);
        var isNewWave = wave > curWave;
        (curWave, curPart, isAnnouncing) = (wave, part, true);
        if (isNewWave)
            FightTeachManager.OnTarget(FightTeachType.NextWave, null, true);

        if (isNewWave && wave > 0 && type.fightStartTowerRune is { } defence)
            defence.typeData.NextWave();
        else
            Announce();
    }

    /// <summary>Starts the wave that the defence of the rune tower has announced with a tip of its own.</summary>
    public void ReleaseWave()
    {
        if (curWave == BeforeFirstWave)
            Next();
        else
            Announce();
    }

    void Announce()
    {
        var part = fightRoleWave[curWave][curPart];
        if (GameInfo.fightSType.isTower)
            FightTypeTower.SetCurWaveRoleVo(false, curWave, part.fightRoleVo);
        FightCopyTopUI.Current?.ViewInfo();

        if (part.tip is WaveTipVo_next banner)
            banner.wave = curWave + 1;

        switch (part.tip)
        {
            case { type: WaveTipType.Warning }:
                Warning.Init(FightUI.I.Object);
                Warning.I.onEnd = NextPart;
                break;
            case { type: WaveTipType.Next or WaveTipType.Sneak }:
                FightWaveTip.I.View(part.tip, NextPart);
                break;
            case { type: WaveTipType.Layer }:
                FightWaveTip.I.View(part.tip, null);
                NextPart();
                break;
            default:
                NextPart();
                break;
        }
    }

    void NextPart()
    {
        isAnnouncing = false;
        if (GameInfo.isFightEnd)
            return;

        ForWaveEnemy(fightRoleWave[curWave][curPart]);
        FightSoundManager.PlayBgm();
        if (!flagNextWave)
            CallLater(fightRoleWave[curWave][curPart + 1].delay, Next);
    }

    static void ForWaveEnemy(FightRoleWave part)
    {
        foreach (var (index, enemy) in part.fightRoleVo.Index())
            InGameManager.I.AddEnemy(enemy, index, true, false, false);
        FightEntrance.EnemyAppearEndInWave();
    }

    static void End() => FightEntrance.WaveEnd();
}
