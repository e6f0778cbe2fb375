namespace Tessaly.Sandbox;

/// <summary>The account service's error report.</summary>
public sealed class ClientCalls : Handler
{
    [WebCall("Client.err")]
    void ReportError(string msg) => World.Memory<ErrorReports>().Add(msg);
}

/// <summary>The lines that clients have reported in this run.</summary>
sealed class ErrorReports : List<string>;
