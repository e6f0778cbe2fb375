namespace Tessaly.Client.Battle;

/// <summary>The words on the banner of a wave or a tower floor. The edition picks one of its two letterings.</summary>
public sealed class FightWaveTip_next : Behaviour
{
    public const int Wave = 0, Floor = 1;

    const int FloorText = 44046, WaveText = 44047;

    [Wired] Text txt;
    [Wired] Text txtInfo;

    /// <summary>Whether the banner stands for a floor or a wave while it shows no number.</summary>
    [Wired] int type;

    static bool IsNewLettering => VersionInit.Profile.fightWaveTip == VersionEnum.FightWaveTip.New;

    /// <summary>
    /// Shows a number. One banner serves both waves and floors, so the kind comes with the number; the kind that the
    /// banner was set to would give every floor the words of a wave.
    /// </summary>
    public void View(int num, int vievtype)
    {
        var words = Words(vievtype, num);
        (txt.Value, txtInfo.Value) = IsNewLettering ? (words, "") : ("", words);
    }

    /// <summary>Sets the kind, and in the old lettering names it without a number.</summary>
    public void ViewType(int t)
    {
        type = t;
        txtInfo.Value = IsNewLettering ? "" : Words(type, num: null).Trim();
    }

    static string Words(int kind, int? num) => Language.Get(kind == Floor ? FloorText : WaveText, num is { } shown ? Func.Bare(shown) : "");
}
