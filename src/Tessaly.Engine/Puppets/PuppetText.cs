namespace Tessaly.Engine.Puppets;

/// <summary>What the puppet's text files share: words split on blanks, and "#" to the end of a line a comment.</summary>
static class PuppetText
{
    public static string[] Words(string line)
    {
        var hash = line.IndexOf('#');
        var text = hash >= 0 ? line[..hash] : line;
        return text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
    }
}
