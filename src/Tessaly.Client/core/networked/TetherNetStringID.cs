namespace Tessaly.Client.Core;

/// <summary>The texts that travel as short ids; a text's id is its place in the list.</summary>
[Wired]
public sealed class TetherNetStringID
{
    public static TetherNetStringID? I =>
        field ??= LoadManager.FindBundleAsset<TetherNetStringID>("tethernet/stringid", nameof(TetherNetStringID));

    public List<string> tetherNetStrings { get; set; } = [];

    public int GetKey(string? value) => value is null ? -1 : tetherNetStrings.IndexOf(value);

    public string GetKey(int value) => tetherNetStrings.ElementAtOrDefault(value) ?? "";

    public bool Contains(string value) => GetKey(value) >= 0;

    public void AddNewKey(string value) => tetherNetStrings.Add(value);
}
