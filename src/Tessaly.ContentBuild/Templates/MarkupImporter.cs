/*
 * Packs a file whose root is Assets as one asset for each child, named by the child's required
 * name, and any other file as a single asset under the file's own name.
 */
namespace Tessaly.ContentBuild;

/// <summary>Packs XML files: templates, scenes, styles, records and whatever a <see cref="MarkupKind"/> reads.</summary>
sealed class MarkupImporter : IImporter
{
    public bool Takes(SourceFile file) => file.Extension == ".xml";

    public void Import(SourceFile file, BuildContext context)
    {
        if (file.Markup.Name != "Assets")
        {
            Add(file.Markup, file.Name);
            return;
        }

        foreach (var element in file.Markup.Children)
            context.Attempt(() => Add(element, element.Require("name").Text));

        void Add(Markup root, string name)
        {
            // Checked here so that it holds for a lone root and for a child of Assets alike.
            if (root.Name == "Styles" && file.Bundle != Bundle.KitName)
                throw root.Error("Styles belong in the kit.");

            context.Add(file, ContentTypes.KindOfRoot(root.Name), name, MarkupFormat.Pack(root), root.Origin.Line);
        }
    }
}
