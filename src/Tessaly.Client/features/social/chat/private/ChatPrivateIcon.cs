/*
 * Fills a row with the partner at its index in dataList and passes a chosen partner on to the
 * callback set by ChatPrivateController, which is let go on removal.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The list of private partners.</summary>
public sealed class ChatPrivateIcon : DataListController<ChatUserPrivateData>
{
    public Action<ChatUserPrivateData>? OnClickCallBack { get; set; }

    public void OnClick(ChatUserPrivateData obj) => OnClickCallBack?.Invoke(obj);

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<ChatPrivateIconCell>();
        row.OnClickCallBack = OnClick;
        row.SetContent(dataList[i]);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        OnClickCallBack = null;
    }
}
