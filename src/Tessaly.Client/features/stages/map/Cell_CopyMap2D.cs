/*
 * Ties one chapter's first stage to its landmark. SetData keeps the row and draws name, lock and
 * star box from it; a tap hands the cell's object and the row to the map's callback. Before
 * SetData has run, a tap does nothing and SetShowBox can only hide the box.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A chapter's landmark on the map.</summary>
public sealed class Cell_CopyMap2D : Behaviour
{
    [Wired] SceneObject objBar;
    [Wired] SceneObject objLock;
    [Wired] Text txtName;
    [Wired] Cell_CopyBoxTip box;

    Action<SceneObject, Base_copy>? onClickBack;

    /// <summary>The chapter's first stage.</summary>
    Base_copy? data;

    /// <summary>Where the player's marker goes.</summary>
    public SceneObject TipImgTransform => objBar;

    public void SetData(Base_copy row, Action<SceneObject, Base_copy>? action)
    {
        (data, onClickBack) = (row, action);
        txtName.Value = row.chapterName;
        // A locked landmark still passes its taps on; the callback decides whether the chapter
        // opens.
        objLock.SetActive(!DataPort.copy.isOpenCopyID(row.id));
        SetShowBox(true);
    }

    public void SetShowBox(bool isShow)
    {
        if (isShow && data is not null)
            box.updataUI(data.type, data.part);
        else
            box.Object.SetActive(false);
    }

    [Handler]
    public void OnClickBtn()
    {
        if (data is not null)
            onClickBack?.Invoke(Object, data);
    }
}
