/*
 * Formats coloured and numeric captions for bonds, and holds the scene objects that clear takes
 * away.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The bond page of the older hero window.</summary>
public sealed class fetterContent : Behaviour
{
    const string Numerals = "零一二三四五六七八九";

    public enum addTextType { gray, white, golden, coffee }

    public List<SceneObject> textList { get; } = [];

    public static void appendText(Text label, addTextType type, string info)
    {
        // The colour coffee has no case, so it yields null and the text goes in untagged, in the
        // label's own colour.
        var color = type switch
        {
            addTextType.gray => "#CECECEFF",
            addTextType.white => "#FFFFFFFF",
            addTextType.golden => "#FFBA30FF",
            _ => null,
        };
        label.Value += color is null ? info : $"<color=\"{color}\">{info}</color>";
    }

    /// <summary>The caption of an attribute, whose key may begin with a dollar sign.</summary>
    public static string pre(string key) => "基础" + (key.StartsWith('$') ? key[1..] : key) switch
    {
        "hp" => "生命",
        "atkW" => "物攻",
        "atkM" => "魔攻",
        "defW" => "物防",
        "defM" => "魔防",
        "spd" => "速度",
        "lucky" => "幸运",
        "skillPr" => "特技",
        _ => "",
    };

    /// <summary>
    /// Digits index straight into Numerals, so 3 gives 三; 10 or -1 gives an empty string instead of
    /// an index error.
    /// </summary>
    public static string starToChs(int n) => n is >= 0 and <= 9 ? $"{Numerals[n]}" : "";

    public void clear()
    {
        // Destroying comes first, because emptying the list drops the references.
        textList.ForEach(text => text.Destroy());
        textList.Clear();
    }
}
