namespace Tessaly.Client.Battle;

/// <summary>A result's content that shows the player's level and experience.</summary>
public abstract class FRContentExp : FRContent
{
    const int LevelText = 213;

    [Wired] Text txtExpGet, txtLv, txtExp;
    [Wired] Image imgExp;

    /// <summary>Shows the experience gained; false, with an empty bar, while it is not known.</summary>
    protected bool ShowGain(FightEndCommonVo result)
    {
        var isKnown = result.lastExpSum != FightEndVo.Unknown;
        (txtExpGet.Value, txtLv.Value, txtExp.Value, imgExp.FillAmount) = (isKnown ? Func.Obj2StringNumber(result.expGet) : "", "", "", 0);
        return isKnown;
    }

    protected void ShowExp(int total)
    {
        var (level, exp, max) = DataPort.pet.GetExpInfo(total, role: true);
        txtLv.Value = Language.Get(LevelText, Func.Bare(level));
        txtExp.Value = $"{Func.Obj2StringNumber(exp)}/{Func.Obj2StringNumber(max)}";
        imgExp.FillAmount = max > 0 ? (float)exp / max : 1;
    }
}
