namespace Tessaly.Client.City;

/// <summary>A screen that shows dots of the red-dot tree.</summary>
public interface IRedNodeUIController
{
    /// <summary>The player has looked at what a dot pointed to.</summary>
    void RedOnClickFunc(object obj);

    void UpdateRedMessage();
}
