namespace Tessaly.Client.Net.OldAPI;

/// <summary>The connection settings of the old protocol.</summary>
public sealed record Config(string socketserver, int socketport, string socketgameid, int sdk);
