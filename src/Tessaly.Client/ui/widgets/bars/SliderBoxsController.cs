namespace Tessaly.Client.UI;

/// <summary>A progress bar with a reward chest at each of its thresholds.</summary>
public sealed class SliderBoxsController : Widget
{
    readonly List<SliderBoxsCell> sliderBoxsCellList = [];

    [Wired] UISliderController slider;
    [Wired] SliderBoxsCell prefabCell;

    /// <summary>Raised with the index of a chest that the player claims.</summary>
    public Action<int>? OnClickCallback { get; set; }

    /// <summary>As the other form, with "|" between the chests' awards and "," between the other values.</summary>
    public void SetData(string _awards, string _conditionsNum, string _status, int _curNum) =>
        SetData(_awards.ToArray('|'), _conditionsNum.ToArray(), _status.ToArray(), _curNum);

    /// <param name="_conditionsNum">The rising thresholds; the last is the end of the bar.</param>
    /// <param name="_status">"1" for each chest that has been claimed. Those beyond its end have not.</param>
    public void SetData(string[] _awards, string[] _conditionsNum, string[] _status, int _curNum)
    {
        var count = Math.Min(_awards.Length, _conditionsNum.Length);
        var (conditionsNum, curWidth) = (Array.ConvertAll(_conditionsNum, float.Parse), Box.Width);
        sliderBoxsCellList.ShowCopies(prefabCell.Object, Object, count, (chest, i) =>
        {
            var place = MathEx.InverseLerp(0, conditionsNum[count - 1], conditionsNum[i]);
            chest.Box.X = curWidth * ((i == count - 1 ? 1 : place) - 0.5f);
            chest.SetContent(_awards[i], _conditionsNum[i], _status.ElementAtOrDefault(i) ?? "0", _curNum, i);
            chest.OnClickCallback = index => OnClickCallback?.Invoke(index);
        });
        slider.fillAmount = conditionsNum is [.., var goal] ? MathF.Min(_curNum / goal, 1) : 0;
    }
}
