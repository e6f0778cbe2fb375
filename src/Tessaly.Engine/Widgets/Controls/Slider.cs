namespace Tessaly.Engine.Widgets;

/// <summary>Picks a number between two bounds; when it is not interactable, a progress bar.</summary>
public class Slider : Track
{
    [Wired] public float Min { get; set { field = value; Rescale(); } }

    [Wired] public float Max { get; set { field = value; Rescale(); } } = 1;

    [Wired] public bool WholeNumbers { get; set; }

    /// <summary>The image whose fill amount follows the value.</summary>
    [Wired] public Image? Fill { get; set; }

    /// <summary>The value as a part of the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    protected override float Limit(float wanted) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    protected override void DragTo(float fraction) => Fraction = fraction;

    protected override void Show()
    {
        Fill?.FillAmount = Fraction;
        SpanHandle(Fraction, Fraction);
    }

    void Rescale()
    {
        if (IsLive)
            Show();
    }
}
