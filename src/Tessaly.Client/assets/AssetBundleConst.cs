/*
 * Gives bundle names as compile-time constants. Several are aliases of one bundle: TOWN_UI, MAID
 * and SCENE all yield "town/ui", for which LoadManager keeps one operation and one set of groups.
 * Taking MAID out of a group therefore takes SCENE out of it too.
 */
namespace Tessaly.Client.Assets;

/// <summary>The names of the bundles. Those that end in a slash are prefixes.</summary>
public static class AssetBundleConst
{
    public const string TOWN_UI = "town/ui";
    public const string COPY_CHAPTER = TOWN_UI;
    public const string MISSION_NPC = TOWN_UI;
    public const string MAID = TOWN_UI;
    public const string SCENE = TOWN_UI;
    public const string ASSETURL_VIEW = TOWN_UI;
    public const string ASSETURL_RIDING = TOWN_UI;
    public const string ASSETURL_TITLE = TOWN_UI;

    /// <summary>
    /// The caller appends the rest of the name: "icon/" and "x" give "icon/x".
    /// </summary>
    public const string ASSETURL_ICON = "icon/";
    public const string NOTICEACT_PIC = "town/notice";
    /// <summary>
    /// ASSETURL_ in a constant's name does not mark a prefix. This value has no closing slash and
    /// is a whole name.
    /// </summary>
    public const string ASSETURL_PERSON = "town/person";
    public const string ASSETURL_PERSONWALK = "town/personwalk";
    public const string ASSETURL_SKELVO_DRESS = "skelvo/dress/";
    public const string MAID_PREFAB = "town/personmaid";

    public const string AUDIO_HERO = "audio/role";
    public const string AUDIO_TEACH = "audio/teach";
    public const string AUDIO_WEAKTIP = "audio/weaktip";

    public const string ASSETURL_FIGHT = "fight/";
    public const string FIGHT_UI = "fight/ui";
    public const string FIGHT_EFF = "fight/eff";
    public const string FIGHT_BUFF = FIGHT_EFF;
    /// <summary>
    /// The four constants after this one take its value, so a change here moves them to another
    /// bundle as well.
    /// </summary>
    public const string FIGHT_PET = "fight/role";
    public const string FIGHT_ENEMY = FIGHT_PET;
    public const string FIGHT_MOUNT = FIGHT_PET;
    public const string FIGHT_BOSS = FIGHT_PET;
    public const string FIGHT_SCENEGOODS = FIGHT_PET;
    public const string FIGHT_AOYI_ANIMATION = "fight/aoyianimation";
    public const string FIGHT_APPEAR_AN = "fight/appear_an";
    public const string FIGHT_SCENE = "fight/scene";
    public const string FIGHT_DATA = "fight/data";
    public const string FIGHT_ROLEREF = "fight/roleref";
    public const string FIGHT_ENEMYREF = "fight/enemyref";

    public const string COMMON_EFF = "common/eff";
    public const string COMMON_UI = "common/ui";
    public const string COMMON_ROLEREF = "common/roleref";
}
