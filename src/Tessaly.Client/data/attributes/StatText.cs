namespace Tessaly.Client.Data;

/// <summary>Writes the value of an attribute, and the line of its name and value.</summary>
public static class StatText
{
    /// <summary>
    /// The colon between an attribute's name and its value, in the reader's form: full width in Chinese, and followed by a
    /// space in English, as "Defence: 40" and "物防：40".
    /// </summary>
    public static string Colon =>
        VersionInit.Profile.languageType is VersionEnum.LanguageType.zh_CN or VersionEnum.LanguageType.zh_TW ? "：" : ": ";

    // Custom formats work from a float's seven digits and round halves up; "F" and "P" work from its binary value.
    public static string Fixed(float value, int decimals) => value.ToString(Digits(decimals));

    public static string Percent(float value, int decimals) => value.ToString(Digits(decimals) + "%");

    /// <summary>An attribute's name, the colon and its value.</summary>
    public static string Line(string name, string value) => name + Colon + value;

    /// <summary>
    /// The mark that a listing puts between a name and its value, with a colon in the reader's form: ":" and ": " read as
    /// <see cref="Colon"/>, ":+" as the colon and the sign. Other marks, such as a lone "+", stand as they are given.
    /// </summary>
    public static string Separator(string given) =>
        given.TrimStart() is [':', .. var rest] ? Colon + rest.TrimStart() : given;

    static string Digits(int decimals) => "0." + new string('0', decimals);
}
