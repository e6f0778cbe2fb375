/*
 * Writes the fight's name, progress and gold into the top bar. The first frame fills in the
 * progress and starts the gold at zero; after that the progress text changes only when ViewInfo is
 * called again, and ViewGolds adds to the total or replaces it.
 */
namespace Tessaly.Client.Battle;

/// <summary>The top bar of a fight against monsters: its name, how far it has come, and the gold picked up.</summary>
public sealed class FightCopyTopUI : BaseISingleton<FightCopyTopUI>
{
    const int WaveText = 163;

    [Wired] Text txtGold;
    [Wired] Text txtInfo;
    [Wired] Text kingTxt;

    int gold;

    /// <summary>
    /// Counts from one: curWave 0 of 3 gives 1/3, and curWave 3 stays at 3/3. Without a wave
    /// manager it is 1/1.
    /// </summary>
    static (int Reached, int Total) Progress => (GameInfo.fightSType.isMoreFight, FightWaveManager.Current) switch
    {
        (true, _) => (FightTypeFights.curFightId + 1, FightTypeFights.maxFight),
        (_, { } waves) => (Math.Min(Math.Max(1, waves.curWave + 1), waves.maxWave), waves.maxWave),
        _ => (1, 1),
    };

    public void ViewInfo()
    {
        if (GameInfo.fightSType.isKing)
        {
            kingTxt.Object.SetActive(true);
            txtInfo.Enabled = false;
        }

        var (reached, total) = Progress;
        txtInfo.Value = $"{GameInfo.fightSType.fightStartPve?.name}\n{Marks.Labelled(Language.Get(WaveText), $"{Func.Obj2StringNumber(reached)}/{Func.Obj2StringNumber(total)}")}";
    }

    public void ViewGolds(int d, bool set)
    {
        gold = set ? d : gold + d;
        txtGold.Value = Func.Bare(gold);
    }

    public void KingView(float hurt) => kingTxt.Value = Language.Get("Hud/Damage", Func.Bare(hurt, "f0"));

    protected override void OnFirstFrame()
    {
        ViewInfo();
        ViewGolds(0, set: true);
    }
}
