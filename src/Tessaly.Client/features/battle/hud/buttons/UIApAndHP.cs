namespace Tessaly.Client.Battle;

/// <summary>A gauge with its number out of a hundred.</summary>
public sealed class UIApAndHP : Behaviour
{
    const float Full = 100;

    [Wired] Text? text;

    public void SetNumAndText(float current, float total)
    {
        text?.Value = $"{Func.Obj2StringNumber(current)}/{Func.Obj2StringNumber(Full)}";
        Object.Require<Slider>().Value = current / total;
    }

    protected override void OnFirstFrame() => SetNumAndText(Full, Full);
}
