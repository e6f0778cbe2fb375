namespace Tessaly.Client.Features.Gacha;

/// <summary>The quality glows of the summary of a pump-box draw, one a place.</summary>
public sealed class CardQualityTenCTRL_TW : Behaviour
{
    [Wired] List<CardSetQualityCont_TW> cells;

    public void hildAll() => cells.ForEach(cell => cell.setData(-1));

    public void setData(int index, int quality) => cells.ElementAtOrDefault(index)?.setData(quality);
}
