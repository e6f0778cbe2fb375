namespace Tessaly.Client.Core;

/// <summary>The names of the scenes that code returns to.</summary>
public static class DataConfig
{
    public const string coverName = "Cover";
}
