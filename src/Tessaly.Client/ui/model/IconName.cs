/*
 * Names the icon bundles and fetches sprites from them. A caller passes one of the constants and
 * an icon name to Load, which asks LoadManager for the sprite. An empty bundle, or an empty or
 * null name, gives null without asking, so a caller must be ready for no sprite.
 */
namespace Tessaly.Client.UI;

/// <summary>The bundles that hold icons.</summary>
public static class IconName
{
    /// <summary>
    /// Part of each bundle name below, as in "icon/equip", so a change here moves them all. The
    /// picture paths that Function2UI builds begin with a literal "Icon/" of their own and would
    /// not follow.
    /// </summary>
    public const string BUNDLE_DIR = "icon/";
    public const string EQUIP = BUNDLE_DIR + "equip";
    public const string HEAD = BUNDLE_DIR + "head";
    public const string HERO = BUNDLE_DIR + "hero";
    public const string ITEM = BUNDLE_DIR + "item";
    public const string SKILL = BUNDLE_DIR + "skill";
    public const string MONEY = BUNDLE_DIR + "money";
    public const string FARM = BUNDLE_DIR + "farm";
    public const string DRESS = BUNDLE_DIR + "dress";
    public const string DRESSHERO = BUNDLE_DIR + "dresshero";
    public const string RIDE = BUNDLE_DIR + "ride";
    public const string DRESSROLE = BUNDLE_DIR + "dressrole";
    public const string TITLE = BUNDLE_DIR + "title";
    public const string GEM = BUNDLE_DIR + "gem";
    public const string RUNE = BUNDLE_DIR + "rune";
    public const string GUILD_ICON = BUNDLE_DIR + "guild";
    public const string SCIENCE = BUNDLE_DIR + "science";
    public const string ARTIFACT = BUNDLE_DIR + "artifact";
    public const string EGG = BUNDLE_DIR + "egg";
    public const string EQUIPPET = BUNDLE_DIR + "equippet";
    public const string STAR = BUNDLE_DIR + "star";
    public const string PLAN = BUNDLE_DIR + "plan";

    /// <summary>An icon of a loaded bundle; none for an empty name.</summary>
    public static Sprite? Load(string bundle, string? name) =>
        bundle == "" || string.IsNullOrEmpty(name) ? null : LoadManager.GetBundleAsset<Sprite>(bundle, name);
}
