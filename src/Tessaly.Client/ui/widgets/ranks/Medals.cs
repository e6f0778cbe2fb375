namespace Tessaly.Client.UI;

/// <summary>How a place of a ranking shows: the medals of the first three, and a number on a plain ground for the others.</summary>
public static class Medals
{
    /// <summary>The places that have a medal, and the ground of each; the ground after theirs is that of every other place.</summary>
    public const int Places = 3;

    /// <summary>Whether the place is one of those with a medal.</summary>
    public static bool HasMedal(int place) => place is >= 1 and <= Places;

    /// <summary>
    /// Shows the medal of the place, or the plain mark and the number; and the ground of the place, where the cell has one.
    /// </summary>
    public static void Show(int place, Image medal, SceneObject plain, Image? ground, Text number, Sprite[] medals, Sprite[] grounds)
    {
        var isMedalled = HasMedal(place);
        medal.Object.SetActive(isMedalled);
        plain.SetActive(!isMedalled);
        number.Object.SetActive(!isMedalled);
        ground?.Sprite = grounds.ElementAtOrDefault(isMedalled ? place - 1 : Places);
        if (!isMedalled)
            return;

        medal.Sprite = medals.ElementAtOrDefault(place - 1);
        medal.SetNativeSize();
    }
}
