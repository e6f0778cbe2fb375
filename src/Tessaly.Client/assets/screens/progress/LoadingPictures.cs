namespace Tessaly.Client.Assets;

/// <summary>The pictures behind loading screens. Each is a localized term whose text is the path of a built-in sprite.</summary>
static class LoadingPictures
{
    public static readonly string[] Usual = ["loading1", "loading2", "loading3", "loading4"];

    const float SecondsEach = 5;

    /// <summary>The one picture that the server wants shown while a store reviews the game.</summary>
    public static Sprite? ForReview =>
        GlobalData.I.VerifyJD is { load: not "" and var number } ? Find("loading" + number) ?? Find(Usual[0]) : null;

    public static Sprite? Find(string name) =>
        Terms.Find("Cover/loading_" + name) is { } path ? Package.Resources.Load<Sprite>(path) : null;

    /// <summary>Shows one of the pictures by chance, and then each in turn for as long as the owner lives.</summary>
    public static void Rotate(Behaviour owner, Image? showIcon, string[] names, float firstChangeSeconds)
    {
        if (showIcon is null || names is [])
            return;

        showIcon.Sprite = Find(Dice.Pick(names));
        var curShowIconIndex = 0;
        owner.CallRepeating(firstChangeSeconds, SecondsEach, () =>
            showIcon.Sprite = Find(names[++curShowIconIndex % names.Length]));
    }
}
