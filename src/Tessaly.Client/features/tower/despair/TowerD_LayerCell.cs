/*
 * Draws one chapter entry and hands clicks to the callback that came with it. The cell changes no
 * selection itself; its owner updates the entry and calls setData again.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>A chapter of the strip: marked while chosen, and alight while open.</summary>
public sealed class TowerD_LayerCell : Behaviour
{
    [Wired] SceneObject openEff;
    [Wired] SceneObject select;

    TowerD_LayerVO? vo;
    Action<TowerD_LayerVO?>? onClickCB;

    public void setData(TowerD_LayerVO entry, Action<TowerD_LayerVO?> callback)
    {
        (vo, onClickCB) = (entry, callback);
        updateUI();
    }

    public TowerD_LayerVO? getVO() => vo;

    [Handler]
    public void onClick()
    {
        // A click on the chapter already chosen is dropped, so its layers are not listed again.
        if (vo is not { isSelect: true })
            onClickCB?.Invoke(vo);
    }

    void updateUI()
    {
        select.SetActive(vo is { isSelect: true });
        openEff.SetActive(vo?.dataUser is not null);
    }
}
