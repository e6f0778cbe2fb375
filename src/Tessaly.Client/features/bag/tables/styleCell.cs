namespace Tessaly.Client.Data;

/// <summary>A row that an icon cell can show.</summary>
public interface styleCell
{
    int id { get; }
    string name { get; set; }
    int quality { get; set; }
    string info { get; set; }
    string urlPic { get; set; }
}
