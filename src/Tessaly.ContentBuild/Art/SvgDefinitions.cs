using System.Xml.Linq;

namespace Tessaly.ContentBuild;

/// <summary>
/// What a sprite can draw on: the elements with an id and the style sheets of some SVG files, later files winning.
/// </summary>
sealed class SvgDefinitions
{
    readonly Dictionary<string, XElement> byId = [];

    public SvgDefinitions(IReadOnlyList<XElement> files)
    {
        var styles = files.Descendants().Where(element => element.Name.LocalName == "style");
        Styles = string.Join('\n', styles.Select(style => style.Value));
        foreach (var element in files.Descendants())
        {
            if (element.Attribute("id") is { } id)
                byId[id.Value] = element;
        }
    }

    public string Styles { get; }

    public XElement? Find(string id) => byId.GetValueOrDefault(id);
}
