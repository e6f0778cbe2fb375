namespace Tessaly.Client.Core;

/// <summary>A Chinese script; the edition's language is <see cref="VersionEnum.LanguageType"/>.</summary>
public enum LanguageType { zh_hans, zh_hant }

/// <summary>The script by which screens choose their traditional-Chinese variants.</summary>
public static class LanguageConfig
{
    public static LanguageType ID { get; internal set; } = LanguageType.zh_hans;
}
