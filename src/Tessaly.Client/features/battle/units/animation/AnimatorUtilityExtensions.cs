/*
 * Collects the parameter, layer and state names used with animation machines, and keeps a table
 * that leads from a hash back to its name. A hash cannot be reversed, so GetHashToString finds
 * just those names that were registered through SetHashToString.
 */
namespace Tessaly.Client.Battle;

/// <summary>Names that animation machines share, and a way from a hash back to its name.</summary>
public static class AnimatorUtilityExtensions
{
    public const string MoveSpeed = "MoveSpeed", MultiplierSpeed = "MultiplierSpeed";
    public const string Layer_Mood_Mouth = "Mouth", Layer_Mood_Eye = "Eye";
    public const string State_Mood_Mouth_Default = "mouth_1", State_Mood_Mouth_Happy = "mouth_2";
    public const string State_Mood_Mouth_Pain = "mouth_3";
    public const string State_Mood_Eye_Default = "eye_1", State_Mood_Eye_Happy = "eye_2", State_Mood_Eye_Pain = "eye_3";
    /// <summary>
    /// Full paths join layer and state with a dot, so a renamed layer or state above must be
    /// changed here too.
    /// </summary>
    public const string Mood_Mouth_Default = "Mouth.mouth_1", Mood_Mouth_Happy = "Mouth.mouth_2";
    public const string Mood_Mouth_Pain = "Mouth.mouth_3";
    public const string Mood_Eye_Default = "Eye.eye_1", Mood_Eye_Happy = "Eye.eye_2", Mood_Eye_Pain = "Eye.eye_3";

    public static readonly int MoveSpeedHash = Animator.Hash(MoveSpeed), MultiplierSpeedHash = Animator.Hash(MultiplierSpeed);

    static readonly Dictionary<int, string> hashNameDict = [];

    public static void SetHashToString(int hash, string name) => hashNameDict[hash] = name;

    /// <summary>
    /// An unregistered hash gives an empty string instead of an exception.
    /// </summary>
    public static string GetHashToString(int hash) => hashNameDict.GetValueOrDefault(hash, "");
}
