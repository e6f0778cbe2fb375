namespace Tessaly.Client.Features.Plans.TurnDisc;

/// <summary>A row of the turntable's award list: a quality's title, or the awards of that quality, four to a line.</summary>
public sealed class TurnDiscListCell_VO(int type, List<CommonCellData>? awards, int quality)
{
    public const int Title = 1, Awards = 2;
    const int TitleHeight = 50;
    const int LineHeight = 148;
    const int PerLine = 4;
    const int QualityWordText = 108;

    public int typeOf { get; } = type;

    public List<CommonCellData> listAeards { get; } = awards ?? [];

    public List<CommonCellData> listBase => listAeards;

    public string titleName { get; } = Number2String.QUALITY_CH.ElementAtOrDefault(quality) + Language.Get(QualityWordText);

    public int height => typeOf == Title ? TitleHeight : LinesOf(listBase.Count) * LineHeight;

    /// <summary>Lines of four; a part line past the first counts whole.</summary>
    static int LinesOf(int n) => (n > PerLine - 1 ? n / PerLine : 1) + (n > PerLine && n % PerLine != 0 ? 1 : 0);
}
