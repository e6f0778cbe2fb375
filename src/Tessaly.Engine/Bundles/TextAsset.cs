using System.Text;

namespace Tessaly.Engine.Bundles;

/// <summary>A file that is packed as it is: a text, or any other bytes.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public const string Kind = "Text";

    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => field ??= Encoding.UTF8.GetString(bytes);

    sealed class Reader() : AssetKind<TextAsset>(Kind)
    {
        protected override TextAsset Read(PackedAsset asset) => new(asset.ShortName, asset.ReadBytes());
    }
}
