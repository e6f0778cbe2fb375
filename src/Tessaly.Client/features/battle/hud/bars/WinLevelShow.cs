namespace Tessaly.Client.Battle;

/// <summary>The experience bar over the main role after a win. It fills, and on a new level bursts and fills again.</summary>
public sealed class WinLevelShow : Behaviour
{
    const float StartDelay = 1.5f, MoveSeconds = 1.5f;

    /// <summary>The level number drops in from this many pixels above its place, at this size.</summary>
    const float DropHeight = 45, DropScale = 1.5f;

    /// <summary>The effect of a new level.</summary>
    [Wired] SceneObject tr;
    [Wired] Image lp;
    [Wired] Text text;

    RoleBase? br;
    float currentExp, nextExp, totExp;
    float NextCurrentExp, nexttotExp;
    int lv;
    bool IsNext;

    /// <summary>Takes the experience within the level before and after, what fills either level, and the two levels.</summary>
    public void SetData(RoleBase rb, float cexp, float nextexp, float totexp, float nexttotExp, int cLv, int nLv)
    {
        (br, lv, IsNext) = (rb, nLv, cLv < nLv);
        (currentExp, nextExp, totExp) = (cexp, IsNext ? totexp : nextexp, totexp);
        (NextCurrentExp, this.nexttotExp) = (nextexp, nexttotExp);
        it_update(cexp);
        text.Value = Func.Bare(cLv);

        Object.SetParent(Scenes.FindByTag(FightUI.Tag));
        Object.LocalScale = Vector3.One;
        Run(LevelProgress());
    }

    protected override void OnLateFrame()
    {
        if (br.Alive() is { } role)
            HudSpace.PlaceOver(Object, new(role.Object.Position.X, role.getHrutHight(), 0));
    }

    /// <summary>Gives the result a moment before the bar starts to fill.</summary>
    IEnumerable<Wait> LevelProgress()
    {
        yield return Wait.Seconds(StartDelay);
        ActExp();
    }

    void it_update(float exp) => lp.FillAmount = exp / totExp;

    void ActExp() => Tween.Value(Object, currentExp, nextExp, MoveSeconds, it_update).Eased(Ease.InOutBack).Then(ValueTocomplet);

    void ValueTocomplet()
    {
        if (nextExp < totExp)
            return;

        if (br.Alive() is { } role)
            tr.Copy(role.Object.Position, Quaternion.Identity);

        ActLevel();
    }

    void ActLevel()
    {
        var number = text.Object;
        var (place, size) = (number.LocalPosition, number.LocalScale);
        (number.LocalPosition, number.LocalScale) = (place + new Vector3(0, DropHeight, 0), new(DropScale));
        Tween.MoveLocal(number, place, MoveSeconds).Eased(Ease.InOutBack);
        Tween.Scale(number, size, MoveSeconds).Eased(Ease.InOutBack);
        Run(Valueupdate());
    }

    IEnumerable<Wait> Valueupdate()
    {
        yield return Wait.Seconds(0.3f);
        text.Value = Func.Bare(lv);
        yield return Wait.Seconds(0.1f);
        NextLv();
    }

    void NextLv()
    {
        if (!IsNext)
            return;

        (currentExp, nextExp, totExp, IsNext) = (0, NextCurrentExp, nexttotExp, false);
        ActExp();
    }
}
