namespace Tessaly.Client.Assets;

/// <summary>The pictures behind loading screens. Each is a localized term whose text is the path of a built-in sprite.</summary>
static class LoadingPictures
{
    public static readonly string[] Usual = ["loading1", "loading2", "loading3", "loading4"];

    const int SecondsEach = 5;

    /// <summary>The one picture that the server wants shown while a store reviews the game.</summary>
    public static Sprite? ForReview =>
        GlobalData.I.VerifyJD is { load: not "" and var number } ? Find("loading" + number) ?? Find(Usual[0]) : null;

    public static Sprite? Find(string name) =>
        Terms.Find("Cover/loading_" + name) is { } path ? Package.Resources.Load<Sprite>(path) : null;

    /// <summary>Shows one of the pictures by chance, and then each in turn for as long as the owner lives.</summary>
    /// <param name="curShowTime">The count of seconds, less one, until the first change.</param>
    public static void Rotate(Behaviour owner, Image? showIcon, string[] names, int curShowTime)
    {
        if (showIcon is null || names is [])
            return;

        showIcon.Sprite = Find(Dice.Pick(names));
        owner.CallRepeating(0, 1, new PictureRotation(showIcon, names, curShowTime).showIconTime);
    }

    /// <summary>Counts the seconds down, and turns to the next picture every time the count runs out.</summary>
    sealed class PictureRotation(Image showIcon, string[] imgUrl, int curShowTime)
    {
        readonly int showIconMax = imgUrl.Length;
        int curShowIconIndex;
        int curShowTime = curShowTime;

        // The turn starts from the first picture of the list, whichever was picked to begin with.
        public void showIconTime()
        {
            if (curShowTime-- > 1)
                return;

            curShowTime = SecondsEach;
            curShowIconIndex = (curShowIconIndex + 1) % showIconMax;
            showIcon.Sprite = Find(imgUrl[curShowIconIndex]);
        }
    }
}
