namespace Tessaly.Client.UI;

/// <summary>How a screen hears of the drags of one tag.</summary>
public sealed class FollowObjVoSetting
{
    /// <summary>Whether a drag is under way.</summary>
    public bool isProcessing { get; set; }

    /// <summary>A source has handed out a copy.</summary>
    public Action<FollowObjDrag, FollowObjRes>? onNewRes { get; set; }

    public Action<FollowObjRes>? onBeginDragRes { get; set; }

    /// <summary>A resource has landed on an empty slot. The slot passed is the one it came from, if any.</summary>
    public Action<FollowObjTarget?, FollowObjRes>? onPutRes { get; set; }

    /// <summary>The first resource has taken the slot of the second.</summary>
    public Action<FollowObjRes, FollowObjRes>? onReplaceRes { get; set; }

    public Action<FollowObjRes>? onRemoveRes { get; set; }

    /// <summary>A drop has changed nothing; true when a lock refused it.</summary>
    public Action<FollowObjRes, bool>? onCancelRes { get; set; }

    public Action<FollowObjRes>? onClickRes { get; set; }
}
