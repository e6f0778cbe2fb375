namespace Tessaly.Client.Features.Tower;

/// <summary>A chest of the chest tip, and how far its opening has come.</summary>
public sealed class TowerBoxResVo(string award)
{
    public string award { get; } = award;
    public bool isOpened { get; set; }

    /// <summary>The opening is to be played when the cell is next drawn.</summary>
    public bool isPlayAnim { get; set; }

    public bool isPlayAnimed { get; set; }
}
