using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>Where a piece of content was written, and in which bundle its bare asset names are looked up.</summary>
public readonly record struct Origin(string File, int Line, Bundle? Bundle = null)
{
    public ContentException Error(string message) => new([new ContentProblem(File, Line, message)]);
}

/// <summary>One mistake in the content.</summary>
public sealed record ContentProblem(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): {Message}";
}

/// <summary>Content that cannot be read; the message has a line for each mistake, with its file and line.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<ContentProblem> Problems => problems;
}
