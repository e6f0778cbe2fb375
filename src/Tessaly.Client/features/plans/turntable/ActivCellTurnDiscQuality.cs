namespace Tessaly.Client.Features.Plans;

/// <summary>The frame round a turntable's slot, which shows the slot as chosen.</summary>
public sealed class ActivCellTurnDiscQuality : Behaviour
{
    [Wired] Sprite[] sprites = [];
    [Wired] Image img;

    /// <summary>Shown from 0 up; 1 to the number of pictures picks one, other values keep the picture.</summary>
    public void setQuality(int quality)
    {
        img.Object.SetActive(quality >= 0);
        if (quality >= 1 && quality <= sprites.Length)
            img.Sprite = sprites[quality - 1];
    }
}
