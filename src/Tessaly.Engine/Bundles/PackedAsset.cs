using Tessaly.Engine.Audio;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Bundles;

/// <summary>An entry of a bundle, which becomes its asset when first asked for.</summary>
public sealed class PackedAsset(Bundle bundle, string kind, string name, Func<byte[]> read)
{
    Func<byte[]>? reader = read;
    Markup? markup;
    object? asset;
    bool isLoading;

    public Bundle Bundle => bundle;

    public string Kind => kind;

    public string Name => name;

    /// <summary>The name without the folders that a built-in resource has before it.</summary>
    public string ShortName => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>The source of an asset that was written in XML.</summary>
    public Markup Markup => markup ??= MarkupFormat.Unpack(ReadBytes(), bundle);

    /// <summary>Whether this is its name, with or without its folders and its bundle.</summary>
    public bool IsCalled(string text) => $"/{bundle.Name}/{name}".EndsWith($"/{text}", StringComparison.OrdinalIgnoreCase);

    /// <exception cref="InvalidOperationException">The bundle has been closed.</exception>
    public byte[] ReadBytes() => reader?.Invoke()
        ?? throw new InvalidOperationException($"\"{bundle.Name}/{name}\" was read after its bundle had been closed.");

    /// <summary>The asset; none for an entry that only serves other assets, such as a piece or a style sheet.</summary>
    /// <exception cref="ContentException">The asset is broken.</exception>
    public object? Load()
    {
        if (asset is not null)
            return asset;

        if (isLoading)
            throw Markup.Error($"\"{name}\" refers to itself, directly or through other assets.");

        isLoading = true;
        try
        {
            return asset = ContentTypes.Kind(kind)?.ReadAsset(this);
        }
        finally
        {
            isLoading = false;
        }
    }

    /// <summary>The asset if it is of that type. A template also answers for the behaviours on its root.</summary>
    internal object? LoadAs(Type type)
    {
        if (ContentTypes.Kind(kind)?.Type is not { } made)
            return null;

        if (made == typeof(SceneObject) && (type.IsInterface || type.IsAssignableTo(typeof(Behaviour))))
            return Load() is SceneObject template ? ObjectPaths.Part(template, type) : null;

        return (made.IsAssignableTo(type) || made.IsAssignableFrom(type)) && type.IsInstanceOfType(Load()) ? asset : null;
    }

    /// <summary>
    /// Lets go of the file's bytes and of the asset made from them, for good. Whatever still holds a sound from it holds a
    /// silent one.
    /// </summary>
    internal void Close()
    {
        (asset as AudioClip)?.LetGo();
        (reader, markup, asset) = (null, null, null);
    }

    /// <summary>Templates hold localized texts, so they are read anew when the language changes.</summary>
    internal void ForgetTexts()
    {
        if (kind is TemplateKind.KindName or SceneKind.KindName)
            asset = null;
    }
}
