/*
 * Converts content between XML text, the markup tree and packed bytes. Parse goes from XML to the
 * tree, Pack from the tree to bytes, and Unpack back to a tree. Write and Read must agree on the
 * order of fields, since the bytes hold nothing that tells one field from another.
 */
using System.Xml;
using System.Xml.Linq;
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>Reads markup from XML, and packs it with its line numbers into the form that bundles hold.</summary>
public static class MarkupFormat
{
    const int DeepestNesting = 200;

    public static Markup Parse(string xml, string file = "markup") => Convert(ParseXml(xml, file), file);

    /// <exception cref="ContentException">The text is not well-formed.</exception>
    public static XElement ParseXml(string xml, string file)
    {
        try
        {
            return XElement.Parse(xml, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new Origin(file, error.LineNumber).Error(error.Message);
        }
    }

    /// <summary>
    /// Elements and attributes implement this interface explicitly, so the line is reached through
    /// it; it is 0 if the XML was loaded without SetLineInfo.
    /// </summary>
    public static int LineOf(IXmlLineInfo node) => node.LineNumber;

    /// <summary>
    /// The file name is written once, for the whole tree, and the bundle is left out, as Unpack's
    /// caller supplies it.
    /// </summary>
    public static byte[] Pack(Markup root)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(root.Origin.File);
        Write(writer, root);
        return bytes.ToArray();
    }

    public static Markup Unpack(byte[] bytes, Bundle bundle)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return Read(reader, new Origin(reader.ReadString(), 0, bundle), 0);
    }

    /// <summary>
    /// Text on both sides of a child element is joined, then trimmed; the child's own text stays
    /// with the child.
    /// </summary>
    static Markup Convert(XElement element, string file)
    {
        var markup = new Markup(element.Name.LocalName, new Origin(file, LineOf(element)))
        {
            Text = string.Concat(element.Nodes().OfType<XText>().Select(text => text.Value)).Trim(),
        };
        markup.Attributes.AddRange(element.Attributes()
            .Select(value => new MarkupValue(value.Name.LocalName, value.Value, new Origin(file, LineOf(value)))));
        markup.Children.AddRange(element.Elements().Select(child => Convert(child, file)));
        return markup;
    }

    static void Write(BinaryWriter writer, Markup element)
    {
        writer.Write(element.Name);
        writer.Write7BitEncodedInt(element.Origin.Line);
        writer.Write(element.Text);
        writer.Write7BitEncodedInt(element.Attributes.Count);
        foreach (var value in element.Attributes)
        {
            writer.Write(value.Name);
            // Raw, since reading Text would mark the attribute as read.
            writer.Write(value.Raw);
            writer.Write7BitEncodedInt(value.Origin.Line);
        }

        writer.Write7BitEncodedInt(element.Children.Count);
        element.Children.ForEach(child => Write(writer, child));
    }

    static Markup Read(BinaryReader reader, Origin file, int depth)
    {
        if (depth > DeepestNesting)
            throw file.Error("The elements are nested too deeply.");

        Origin ReadOrigin() => file with { Line = reader.Read7BitEncodedInt() };

        var element = new Markup(reader.ReadString(), ReadOrigin()) { Text = reader.ReadString() };
        for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
            element.Attributes.Add(new MarkupValue(reader.ReadString(), reader.ReadString(), ReadOrigin()));

        for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
            element.Children.Add(Read(reader, file, depth + 1));

        return element;
    }
}
