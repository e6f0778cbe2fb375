namespace Tessaly.Client.Features.Stages;

/// <summary>The gauge of the sweeps left, which empties by the sweeps that the player has chosen.</summary>
public sealed class RaidsSliderShina : Behaviour
{
    [Wired] Slider[] m_SliderArr = [];
    [Wired] Text m_SliderText;

    /// <summary>The sweeps left when the gauge was last shown.</summary>
    public int raidsNum { get; private set; }

    public void Show()
    {
        raidsNum = DataPort.raids.userRaids?.raidsNum ?? 0;
        Object.SetActive(true);
        m_SliderText.Value = Func.Obj2StringNumber(raidsNum);
    }

    /// <summary>Shows what would be left after <paramref name="cur"/> sweeps, out of <paramref name="max"/>.</summary>
    public void Update(int cur, int max)
    {
        if (m_SliderArr is not [var gauge, ..] || max == 0)
            return;

        gauge.Value = (cur < raidsNum ? raidsNum - cur : 0) * gauge.Max / max;
    }

    public void Close() => Object.SetActive(false);
}
