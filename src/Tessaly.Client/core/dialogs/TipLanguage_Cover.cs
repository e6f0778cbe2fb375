namespace Tessaly.Client.Core;

/// <summary>Lists the edition's languages for the player to choose from.</summary>
public sealed class TipLanguage_Cover : Behaviour
{
    /// <summary>The height of the list's frame without rows.</summary>
    [Wired] int rectInitHeight = 100;

    /// <summary>The frame grows to this many rows; more of them scroll.</summary>
    [Wired] int maxNum;

    [Wired] float cellHeight;
    [Wired] Box rect;
    [Wired] TipLanguage_CoverCell prefabCell;

    public static string PlayerLanguageKey => VersionInit.LanguageKey;

    public static void Show()
    {
        if (TipDialog_Cover.instance is null && Scenes.Find<TipLanguage_Cover>() is null)
            GameRes.Instance("common/TipLanguage_Cover", Scenes.FindByTag("CanvasFront"));
    }

    [Handler]
    public void OnClickClose() => Object.Destroy();

    protected override void OnCreate()
    {
        var offered = VersionInit.Profile.listVo.Where(language => language.isShow).OrderBy(language => language.sort).ToList();
        var currLanguageKey = Preferences.GetString(PlayerLanguageKey);
        foreach (var language in offered)
            prefabCell.Object.Copy(prefabCell.Object.Parent).Require<TipLanguage_CoverCell>().SetData(language, currLanguageKey);

        prefabCell.Object.SetActive(false);
        rect.Height = rectInitHeight + cellHeight * Math.Min(offered.Count, maxNum);
    }
}
