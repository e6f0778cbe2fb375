/*
 * Takes wave tips to show; isEnd is true throughout and Json2Vo returns null for any text, so its
 * result needs a null check.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightWaveTip : BaseISingleton<FightWaveTip>
{
    public static WaveTipVo? Json2Vo(string text) => null;

    public void UnView(WaveTipType type) { }

    public bool isEnd => true;
    public void View(WaveTipVo vo, Action? onEnd) { }
}
