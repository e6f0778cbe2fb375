namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightWaveTip : BaseISingleton<FightWaveTip>
{
    public bool isEnd => true;
    public void View(WaveTipVo vo, Action? onEnd) { }
}
