namespace Tessaly.Client.Battle;

/// <summary>The words on the banner of a wave or a tower floor. The edition picks one of its two letterings.</summary>
public sealed class FightWaveTip_next : Behaviour
{
    public const int Wave = 0, Floor = 1;

    const int FloorText = 44046, WaveText = 44047;

    [Wired] Text txt;
    [Wired] Text txtInfo;

    public void View(int num, int vievtype)
    {
        var words = Language.Get(vievtype == Floor ? FloorText : WaveText, num);
        (txt.Value, txtInfo.Value) = VersionInit.Profile.fightWaveTip == VersionEnum.FightWaveTip.New ? (words, "") : ("", words);
    }
}
