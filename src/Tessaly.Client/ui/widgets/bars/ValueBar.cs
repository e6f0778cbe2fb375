namespace Tessaly.Client.UI;

/// <summary>A boss's health as a stack of coloured bars that drain one after another, with two thin gauges beside it.</summary>
public sealed partial class ValueBar : Behaviour
{
    const float TIME_TWEEN = 0.8f;

    readonly Queue<Image> listPoolWhite = [];

    [Wired] Image barCur;
    [Wired] Image barBack;

    /// <summary>The template of the trail that a drop leaves.</summary>
    [Wired] Image barWhite;

    /// <summary>The colours of the bars, from the first on and round again. The last bar always has the last colour.</summary>
    [Wired] List<Sprite> colors;

    [Wired] Text? txtNum;
    [Wired] SceneObject tfFornt;
    [Wired] SceneObject tfBack;

    float maxWidth, valueMax;
    int numBarMax = 1;
    int last2Id, barsAtLastNotice;

    public float valueCur { get; private set; }

    /// <summary>The bars that are left, counting the one that is draining, even when it is empty.</summary>
    public int numBarCur { get; private set; }

    public float valueEach => valueMax / numBarMax;

    Box rtBarCur => barCur.Box;

    public void Init(float _valueMax, int _numBarMax)
    {
        valueMax = _valueMax;
        numBarMax = numBarCur = barsAtLastNotice = Math.Max(_numBarMax, 1);
        last2Id = ChooseSecondLastColor();
        Reset(valueMax, false);
        isRecovering = false;
    }

    /// <param name="white">Whether what was lost lingers as a white trail.</param>
    public void Reset(float value, bool white)
    {
        var (oldCount, widthCurBar) = (numBarCur, rtBarCur.Width);
        valueCur = MathF.Max(value, 0);
        (numBarCur, var fill) = Measure();
        rtBarCur.Width = fill * maxWidth;
        Paint(barCur, numBarCur);
        Paint(barBack, numBarCur - 1);

        if (white)
            LeaveTrail(tfBack, numBarCur == oldCount ? widthCurBar : maxWidth, rtBarCur.Width);
        if (white && numBarCur != oldCount)
            LeaveTrail(tfFornt, widthCurBar, 0);
        ShowCount();
    }

    /// <summary>Draws every layer in the first colour from now on.</summary>
    public void KeepFirstColor() => colors = [colors[0]];

    protected override void OnCreate()
    {
        maxWidth = rtBarCur.Width;
        SetUpGauges();
    }

    (int Bars, float Fill) Measure()
    {
        if (valueCur >= valueMax)
            return (numBarMax, 1);

        var rest = valueCur % valueEach;
        var whole = (int)MathF.Round((valueCur - rest) / valueEach);
        return rest == 0 && whole > 0 ? (whole, 1) : (Math.Min(whole + 1, numBarMax), rest / valueEach);
    }

    // The last two bars must differ from each other, and from the one before them.
    int ChooseSecondLastColor()
    {
        var inTurn = Math.Max(numBarMax - 2, 0) % colors.Count;
        return inTurn == colors.Count - 1 && colors.Count > 2 ? Dice.Range(0, colors.Count - 2) : inTurn;
    }

    void Paint(Image image, int bar)
    {
        image.Object.SetActive(bar > 0);
        image.Sprite = bar switch
        {
            <= 1 => colors[^1],
            2 => colors[last2Id],
            _ => colors[(numBarMax - bar) % colors.Count],
        };
    }

    void LeaveTrail(SceneObject parent, float from, float to)
    {
        var piece = listPoolWhite.TryDequeue(out var idle) ? idle : barWhite.Object.Copy(parent).Require<Image>();
        piece.Object.SetParent(parent);
        piece.Object.MoveToLastSibling();
        piece.Object.SetActive(true);
        (piece.Box.Size, piece.Alpha) = (new(from, rtBarCur.Height), 1);
        Tween.Fade(piece, 0, TIME_TWEEN);
        Tween.Value(piece.Object, from, to, TIME_TWEEN, width => piece.Box.Width = width).Then(() => listPoolWhite.Enqueue(piece));
    }

    void ShowCount()
    {
        if (txtNum is null)
            return;

        txtNum.Value = numBarCur >= 2 ? $"X{Func.Bare(numBarCur)}" : "";
        if (barsAtLastNotice - numBarCur >= GameInfo.BloodSubNum)
            (barsAtLastNotice, GameInfo.IsBloodSub) = (numBarCur, true);
    }
}
