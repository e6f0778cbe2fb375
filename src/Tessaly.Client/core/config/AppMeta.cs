namespace Tessaly.Client.Core;

/// <summary>Reads the application's meta-data, where an empty answer or the key in square brackets means "not set".</summary>
public static class AppMeta
{
    public static string? Find(string key) =>
        QuillUtil.GetMeta("TSLY_Config", key) is { Length: > 0 } value && value != $"[{key}]" ? value : null;
}
