namespace Tessaly.Client.Features.Plans;

/// <summary>The awards of one break, or of a turntable's win: up to five sit in a frame that fits them.</summary>
public sealed class TipEggGameAwardsController : UIViewController<string>
{
    const int FittedUpTo = 5;
    const float CellWidth = 110;

    [Wired] CellItemList listCells;
    [Wired] SceneObject rectTrans;
    [Wired] AudioClip[] sounds = [];

    protected override void OnBeforeShow()
    {
        if (sounds is [var shown, ..])
            SoundManager.I.PlayKeySound2D(shown);
        base.OnBeforeShow();
    }

    protected override void UpdateUI()
    {
        var n = data.ToArray(',').Length;
        listCells.isSortQuality = true;
        if (n <= FittedUpTo)
        {
            var frame = rectTrans.Box;
            frame.Pivot = new(0, 0.5f);
            frame.Width = n * CellWidth;
            frame.X = 0;
            listCells.Object.Box.Width = n * CellWidth;
        }

        listCells.setData(data);
    }
}
