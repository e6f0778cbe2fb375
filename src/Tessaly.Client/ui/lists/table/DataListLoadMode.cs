namespace Tessaly.Client.UI;

/// <summary>Answers of a list's choice of template that are no index.</summary>
public static class DataListLoadMode
{
    public const int LOAD_DEFAULT = -1;
}
