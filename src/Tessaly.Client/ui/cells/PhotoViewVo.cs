namespace Tessaly.Client.UI;

/// <summary>The awards that a carousel shows, and its pace.</summary>
public sealed class PhotoViewVo
{
    /// <summary>In layout units a second.</summary>
    public float speed { get; set; } = 200;

    /// <summary>The seconds between two slides.</summary>
    public float interval { get; set; } = 3;

    public List<string> dataList { get; set; } = [];
    public int startPosition { get; set; }

    /// <summary>Settings that layouts carry along; the carousel always slides to the left, one award at a time.</summary>
    public int[] direction { get; set; } = [-1];

    public int mode { get; set; } = 1;
    public float tween { get; set; } = 0.6f;
}
