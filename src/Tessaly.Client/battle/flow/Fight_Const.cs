/*
 * Gives two distinct keys, each spelled like the constant that holds it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class Fight_Const
{
    public const string FightAssetBundleKey = "FightAssetBundleKey";
    public const string FightUnDestroyAssetBundleKey = "FightUnDestroyAssetBundleKey";
}
