/*
 * Stores a copyType; single is always null, and both effect methods do nothing.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The map of the chapters.</summary>
[Pending]
public sealed class CopySelectMap : Behaviour
{
    public static CopySelectMap? single => null;

    public int copyType { get; set; }

    public void onUISetEffShow(bool isShow) { }

    public void setEffShow(int type) { }
}
