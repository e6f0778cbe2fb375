/*
 * Draws each name given on the command line into a PNG under artifacts/screens/preview and prints
 * the picture's path. A name is tried as a template, then as a scene and last as sprites, and the
 * first match decides whether TemplatePicture or SpriteSheet draws it. Words that begin with + or
 * - are switches, handed to the template or scene drawings. The package must have been built
 * before.
 */
using Tessaly.Client;

namespace Tessaly.ContentBuild;

/// <summary>Draws built content into pictures, for a look at it without playing.</summary>
sealed class Previewer(string repository, string package)
{
    /// <summary>False if a name matched nothing.</summary>
    public bool Draw(IEnumerable<string> arguments)
    {
        Log.Written += entry => Console.Error.WriteLine(entry);
        // Switches may stand anywhere among the names and apply to all of them.
        var isSwitch = arguments.ToLookup(argument => argument is ['+' or '-', ..]);
        // Count goes through the whole list, so a name that matches nothing does not keep later
        // ones from being drawn.
        return isSwitch[false].Count(name => !Draw(name, isSwitch[true])) == 0;
    }

    bool Draw(string name, IEnumerable<string> switches)
    {
        // TemplatePicture destroys behaviours and toggles objects on the very template it is
        // given, so every name begins with a reset and a newly opened package.
        Runtime.Reset();
        ClientApp.DeclareContentNames();
        Package.Open(package);
        Package.OpenBundles();

        var picture =
            Path.Combine(repository, "artifacts", "screens", "preview", Path.GetFileNameWithoutExtension(name) + ".png");
        // Only ".xml" is cut off, with any folders before it: "town.ui/Bag.xml" looks for "Bag",
        // while another name with a dot stays whole.
        var asset = name.EndsWith(".xml", StringComparison.Ordinal) ? Path.GetFileNameWithoutExtension(name) : name;
        if (Package.Find<SceneObject>(asset) is { } template)
            TemplatePicture.Draw(template, isScene: false, switches, picture);
        else if (Package.Find<SceneAsset>(asset) is { } scene)
            TemplatePicture.Draw(scene.Root, isScene: true, switches, picture);
        else if (SpritesCalled(name) is [_, ..] sprites)
            OutputFile.Write(picture, SpriteSheet.Draw(sprites));
        else
        {
            Console.Error.WriteLine($"There is no template, scene, SVG file, bundle or sprite \"{name}\".");
            return false;
        }

        Console.WriteLine(picture);
        return true;
    }

    List<PackedAsset> SpritesCalled(string name)
    {
        var sprites = LoadedBundles.All.SelectMany(bundle => bundle.Assets).Where(asset => asset.Kind == SpriteKind.KindName);
        if (!name.EndsWith(".svg", StringComparison.Ordinal))
            return [.. sprites.Where(asset => asset.Bundle.Name == name || asset.IsCalled(name))];

        // An SVG file can hold several sprites, so their names are worked out from the source
        // again and matched within the file's own bundle. The slash makes "Bag.svg" match
        // "ui/Bag.svg" but not "OldBag.svg".
        var content = Path.Combine(repository, "content");
        return
        [
            .. from path in Directory.EnumerateFiles(content, "*.svg", SearchOption.AllDirectories)
               where path.Replace('\\', '/').EndsWith($"/{name.TrimStart('/')}", StringComparison.Ordinal)
               let file = new SourceFile(content, path)
               let root = MarkupFormat.ParseXml(file.Text, file.Path)
               from element in SvgImporter.SpritesOf(root)
               let spriteName = file.AssetName(SvgDrawing.NameOf(file, element))
               from asset in sprites
               where asset.Bundle.Name == file.Bundle && asset.Name == spriteName
               select asset,
        ];
    }
}
