namespace Tessaly.Sandbox;

/// <summary>The account service's error report.</summary>
public sealed class ClientCalls : Handler
{
    [WebCall("Client.err")]
    void ReportError(string msg) => World.Memory<ErrorReports>().Add(msg);
}

/// <summary>The lines that clients have reported in this run: the latest ones, as a client may report without end.</summary>
sealed class ErrorReports : IEnumerable<string>
{
    /// <summary>How many lines are kept. A line is at most a web address long, which the web server bounds.</summary>
    public const int Most = 1000;

    [Cap(Most)] readonly List<string> lines = [];

    public void Add(string line) => lines.Add(line);

    public IEnumerator<string> GetEnumerator() => lines.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
