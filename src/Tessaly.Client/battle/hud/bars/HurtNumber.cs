namespace Tessaly.Client.Battle;

/// <summary>A pooled number that leaps from a unit and fades, on real time. It moves in the units of the battlefield.</summary>
public sealed class HurtNumber : Behaviour
{
    const int HeroStyle = 0, HealStyle = 2, EnemyStyle = 4, CritStyle = 5;
    const float Lift = 0.5f, Ceiling = 7.5f, CeilingDrop = 5, DeepestFall = 2.5f, HealRise = 0.06f;
    const float delay = 0.2f, FadeSeconds = 0.3f, FadeStartAlpha = 0.3f, GrowSeconds = 1.5f;
    const float PulseStart = 0.5f, PulseGrowth = 0.05f, PulseShrinkage = 0.04f, PulseEnd = 0.2f;

    // A number that would start on top of one still in the air goes a line higher, up to a few lines.
    const float LineHeight = 1.2f, Beside = 1.8f;
    const int HighestLine = 3;

    [Wired] Text _text;

    /// <summary>The lettering of each style.</summary>
    [Wired] FontAsset[] _customfont;

    Vector3 point;
    float hight;
    float vx, vy;
    bool boomRecover;

    /// <summary>The size of the pulse, and whether it has passed its peak.</summary>
    float addS = PulseStart;
    bool isb;

    public bool isInactive => Object.LocalScale == Vector3.Zero;

    /// <summary>Makes a new number idle, ready for the pool.</summary>
    public void PreLoading() => Complete();

    public void SetActivePosition(HurtNumberVo vo)
    {
        var index = vo.index = StyleOf(vo);
        var (minscale, maxscale) = index == CritStyle ? (0.8f, 1f) : (0.5f, 0.7f);
        boomRecover = vo.recover;
        point = ClearOfOthers(vo.postion with { Y = StartHeight(vo) }, out var neighbour);
        hight = point.Y;
        (vx, vy) = index == HealStyle ? (0, HealRise) : (Dice.Range(-TestNum._vx, TestNum._vx), TestNum._vy);
        if (neighbour is not null && index != HealStyle)
            vx = Math.Abs(vx) * (point.X >= neighbour.point.X ? 1 : -1);

        Enabled = true;
        Resize(minscale);
        Object.MoveToLastSibling();
        HudSpace.PlaceOver(Object, point);
        _customfont[index].ApplyTo(_text);
        (_text.Value, _text.Alpha) = (Wording(vo), 1);

        Tween.Stop(Object);
        Tween.Value(Object, minscale, maxscale, GrowSeconds, Grow).Eased(Ease.InQuad).Unscaled().OnStep(() => move2(index));
        Tween.Value(Object, FadeStartAlpha, 0, FadeSeconds, ToAlpha).After(delay).Unscaled().Then(Complete);
    }

    protected override void OnActivated() => HudSpace.Adopt(Object);

    protected override void OnFrame()
    {
        if (!boomRecover)
            return;

        addS += isb ? -PulseShrinkage : PulseGrowth;
        isb |= addS >= 1;
        Resize(addS <= PulseEnd ? 0 : addS);
    }

    static int StyleOf(HurtNumberVo vo) => vo.hitType switch
    {
        GameInfo.HurtType.Ordinary => vo.roleType == Role_Const.Role ? HeroStyle : EnemyStyle,
        GameInfo.HurtType.Crit => CritStyle,
        _ => vo.index,
    };

    /// <summary>The pool writes a miss or an immunity as a single sign, which stands for a word.</summary>
    static string Wording(HurtNumberVo vo) => vo.hitType switch
    {
        GameInfo.HurtType.Miss => Language.Get("Hud/Miss"),
        GameInfo.HurtType.RealInvincible => Language.Get("Hud/Invincible"),
        GameInfo.HurtType.Immune => Language.Get("Hud/Immune"),
        _ => vo.hurt,
    };

    static float StartHeight(HurtNumberVo vo)
    {
        var y = vo.postion.Y + Lift + TestNum._H;
        return y - (y >= Ceiling ? CeilingDrop : 0) - (vo.index == HealStyle ? Lift : 0);
    }

    /// <summary>Lifts a starting point above the numbers that float there, and says the nearest of them.</summary>
    Vector3 ClearOfOthers(Vector3 start, out HurtNumber? neighbour)
    {
        neighbour = null;
        for (var line = 0; line < HighestLine && Covering(start) is { } other; line++)
            (neighbour, start.Y) = (other, start.Y + LineHeight);
        return start;
    }

    HurtNumber? Covering(Vector3 spot) => GameInfo.HurtList.Find(other =>
        other != this && !other.isInactive && Math.Abs(other.point.X - spot.X) < Beside && Math.Abs(other.point.Y - spot.Y) < LineHeight);

    void move2(int index)
    {
        if (index != HealStyle)
            vy -= TestNum._v;

        point += new Vector3(vx, vy, 0);
        HudSpace.PlaceOver(Object, point);
    }

    void Grow(float scale)
    {
        if (!boomRecover)
            Resize(scale);
    }

    void ToAlpha(float alpha) => _text.Alpha = point.Y <= hight - DeepestFall ? 0 : alpha;

    void Resize(float scale) => Object.LocalScale = new(scale, scale, 1);

    void Complete()
    {
        Tween.Stop(Object);
        Object.LocalScale = Vector3.Zero;
        (addS, isb, Enabled) = (PulseStart, false, false);
    }
}
