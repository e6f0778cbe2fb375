namespace Tessaly.Client.Core;

/// <summary>One language that an edition offers.</summary>
[Wired]
public sealed class LanguageListLabelVo
{
    public string name { get; set; } = "";

    /// <summary>The code kept as the player's choice, such as "zh-TW".</summary>
    public string key { get; set; } = "";

    public int sort { get; set; }
    public bool isShow { get; set; } = true;
}
