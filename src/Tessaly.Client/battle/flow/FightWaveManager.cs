namespace Tessaly.Client.Battle;

/// <summary>Brings the waves of a fight on, part by part.</summary>
[Pending]
public sealed class FightWaveManager : BaseISingleton<FightWaveManager>
{
    public int curWave { get; set; }

    public int curPart { get; set; }

    public FightRoleWave? GetPartData(int wave, int part) => null;
    public void InitWavePart(int wave, int part) => (curWave, curPart) = (wave, part);
}
