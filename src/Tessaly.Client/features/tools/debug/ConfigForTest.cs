namespace Tessaly.Client.Tools.DebugTools;

/// <summary>The connection of a test set-up: a test user on a local server, speaking without secrecy. Nothing reads it.</summary>
public static class ConfigForTest
{
    public const string UID = "200041";
    public const string HOST = "127.0.0.1";
    public const int PORT = 8001;
    public const bool IS_SECRET = false;
}
