namespace Tessaly.Client.Battle;

/// <summary>A pooled number that leaps from a unit and fades, on real time. It moves in the units of the battlefield.</summary>
public sealed class HurtNumber : Behaviour
{
    const int HeroStyle = 0, HealStyle = 2, EnemyStyle = 4, CritStyle = 5;
    const float Lift = 0.5f, Ceiling = 7.5f, CeilingDrop = 5, DeepestFall = 2.5f, HealRise = 0.06f;
    const float delay = 0.2f, FadeSeconds = 0.3f, FadeStartAlpha = 0.3f, GrowSeconds = 1.5f;
    const float PulseStart = 0.5f, PulseGrowth = 0.05f, PulseShrinkage = 0.04f, PulseEnd = 0.2f;

    // A number whose flight would cross that of one still in the air turns the other way or starts a line higher, up to
    // three lines in steps of half a line, or at last rises straight. Flights are foreseen frame by frame for as long as a
    // number can be seen. In a burst too dense for that, an ordinary hit shows no number: the flash, the sound and the
    // combo still tell of it, and a pile of numbers over the foes would tell nothing.
    const float Gap = 0.15f;
    const int HighestStep = 6;

    [Wired] Text _text;

    /// <summary>The lettering of each style.</summary>
    [Wired] FontAsset[] _customfont;

    Vector3 point;
    float hight;
    float vx, vy;
    bool boomRecover;
    int index;

    /// <summary>Half the width and height of the number, in units of the battlefield, at the largest it grows.</summary>
    Vector2 reach;

    // The tweens' callbacks, made once, as the pool shows one number again and again.
    Action<float>? grow, toAlpha;
    Action? flight, complete;

    /// <summary>Frames since the number was shown.</summary>
    int age;

    /// <summary>The size of the pulse, and whether it has passed its peak.</summary>
    float addS = PulseStart;
    bool isb;

    public bool isInactive => Object.LocalScale == Vector3.Zero;

    /// <summary>Makes a new number idle, ready for the pool.</summary>
    public void PreLoading() => Complete();

    public void SetActivePosition(HurtNumberVo vo)
    {
        index = vo.index = StyleOf(vo);
        var (minscale, maxscale) = Scales(vo);
        boomRecover = vo.recover;
        _customfont[index].ApplyTo(_text);
        (_text.Value, _text.Alpha) = (Wording(vo), 1);
        reach = Reach(vo.postion, boomRecover ? 1 : LargestGrowth(minscale, maxscale));

        (vx, vy) = index == HealStyle ? (0, HealRise) : (FightDice.Range(-TestNum._vx, TestNum._vx), TestNum._vy);
        (point, vx, var isClear) = ClearOfOthers(vo.postion with { Y = StartHeight(vo) }, vx);
        if (!isClear && vo.hitType == GameInfo.HurtType.Ordinary)
        {
            Complete();
            return;
        }

        (hight, age) = (point.Y, 0);

        Enabled = true;
        Resize(minscale);
        Object.MoveToLastSibling();
        HudSpace.PlaceOver(Object, point);

        Tween.Stop(Object);
        Tween.Value(Object, minscale, maxscale, GrowSeconds, grow ??= Grow).Eased(Ease.InQuad).Unscaled().OnStep(flight ??= Fly);
        Tween.Value(Object, FadeStartAlpha, 0, FadeSeconds, toAlpha ??= ToAlpha).After(delay).Unscaled().Then(complete ??= Complete);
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

    /// <summary>A critical hit stands out above the rest, and a word that tells of no damage stays below the numbers.</summary>
    static (float Min, float Max) Scales(HurtNumberVo vo) => vo.hitType switch
    {
        GameInfo.HurtType.Crit => (1.05f, 1.25f),
        GameInfo.HurtType.Ordinary or GameInfo.HurtType.AddHp => (0.72f, 0.86f),
        _ => (0.5f, 0.7f),
    };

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

    /// <summary>The growth is eased in, so within its short life a number gets little beyond its first size.</summary>
    static float LargestGrowth(float minscale, float maxscale)
    {
        var part = (delay + FadeSeconds) / GrowSeconds;
        return minscale + ((maxscale - minscale) * part * part);
    }

    Vector2 Reach(Vector3 at, float scale)
    {
        var perUnit = HudSpace.UnitsPerWorldUnit(Object, at);
        if (perUnit <= 0)
            return Vector2.Zero;

        var size = new Vector2(_text.PreferredWidth, _text.PreferredHeight);
        return size * (scale / perUnit / 2);
    }

    /// <summary>
    /// Picks the line and the sideways direction in which this number flies clear of those in the air: first as it would
    /// start and go, then turned, then a line higher. Where none is clear, the one that crosses the fewest frames wins.
    /// </summary>
    (Vector3 Start, float Vx, bool IsClear) ClearOfOthers(Vector3 start, float sideways)
    {
        // Fights show numbers every frame, so the search keeps its list and allocates nothing.
        InTheAir.Clear();
        foreach (var other in GameInfo.HurtList)
        {
            if (other != this && !other.isInactive && other.reach != Vector2.Zero)
                InTheAir.Add(other);
        }

        if (InTheAir.Count == 0 || reach == Vector2.Zero)
            return (start, sideways, true);

        var (step, frames) = (reach.Y + (Gap / 2), SeenFrames());
        var best = (Start: start, Vx: sideways, Crossed: int.MaxValue);

        // As it would go, then turned, at each line from its own upwards; rising straight only as the last resort.
        for (var choice = 0; choice < (2 * (HighestStep + 1)) + HighestStep + 1; choice++)
        {
            var isStraight = choice >= 2 * (HighestStep + 1);
            var lift = isStraight ? choice - (2 * (HighestStep + 1)) : choice / 2;
            var way = isStraight ? 0f : choice % 2 == 0 ? sideways : -sideways;
            var at = start with { Y = start.Y + (lift * step) };
            var crossed = 0;
            foreach (var other in InTheAir)
                crossed += FramesCrossing(other, at, way, frames);

            if (crossed == 0)
                return (at, way, true);

            if (crossed < best.Crossed)
                best = (at, way, crossed);
        }

        return (best.Start, best.Vx, false);
    }

    static readonly List<HurtNumber> InTheAir = [];

    /// <summary>The frames in which a number can be seen at the present frame rate; it moves once in each.</summary>
    static int SeenFrames()
    {
        var frame = Time.UnscaledDelta > 0 ? Time.UnscaledDelta : 1f / (Time.TargetFrameRate > 0 ? Time.TargetFrameRate : Time.DefaultFrameRate);
        return (int)MathF.Ceiling((delay + FadeSeconds) / frame);
    }

    /// <summary>How many of the frames in which both can be seen this number, started so, would cover the other.</summary>
    int FramesCrossing(HurtNumber other, Vector3 start, float sideways, int frames)
    {
        var mine = new Flight(start, sideways, vy, index == HealStyle, start.Y, 0);
        var theirs = new Flight(other.point, other.vx, other.vy, other.index == HealStyle, other.hight, other.age);
        var touch = reach + other.reach + new Vector2(Gap, 0);
        var crossed = 0;
        for (; mine.Seen(frames) && theirs.Seen(frames); mine = mine.Next(), theirs = theirs.Next())
        {
            var apart = Vector2.Abs((mine.At - theirs.At).XY());
            if (apart.X < touch.X && apart.Y < touch.Y)
                crossed++;
        }

        return crossed;
    }

    /// <summary>Where a number is in a frame, and how it goes on from there.</summary>
    readonly record struct Flight(Vector3 At, float Vx, float Vy, bool Heal, float Start, int Age)
    {
        public bool Seen(int frames) => Age < frames && At.Y > Start - DeepestFall;

        public Flight Next()
        {
            var upward = Heal ? Vy : Vy - TestNum._v;
            return this with { At = At + new Vector3(Vx, upward, 0), Vy = upward, Age = Age + 1 };
        }
    }

    void move2(int index)
    {
        if (index != HealStyle)
            vy -= TestNum._v;

        age++;
        point += new Vector3(vx, vy, 0);
        HudSpace.PlaceOver(Object, point);
    }

    void Grow(float scale)
    {
        if (!boomRecover)
            Resize(scale);
    }

    void Fly() => move2(index);

    void ToAlpha(float alpha) => _text.Alpha = point.Y <= hight - DeepestFall ? 0 : alpha;

    void Resize(float scale) => Object.LocalScale = new(scale, scale, 1);

    void Complete()
    {
        Tween.Stop(Object);
        Object.LocalScale = Vector3.Zero;
        (addS, isb, Enabled) = (PulseStart, false, false);
    }
}
