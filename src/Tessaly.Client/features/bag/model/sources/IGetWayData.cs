namespace Tessaly.Client.Features.Bag;

/// <summary>A row that lists where its item can be had.</summary>
public interface IGetWayData
{
    /// <summary>The key under which the sources are filed.</summary>
    string wid { get; }

    string quick_get { get; set; }
}
