namespace Tessaly.Client.Net;

/// <summary>The member names of envelopes and messages.</summary>
public static class MsgPos
{
    public const string GO_CMD = "0";
    public const string GO_POS = "1";
    public const string GO_MARK = "2";
    public const string GO_ID = "id";
    public const string GO_API = "A";
    public const string GO_ARG = "P";
    public const string GO_PATH = "path";

    /// <summary>The signature of the request that a message answers, or the name of a push.</summary>
    public const string Signature = "SIG";
}
