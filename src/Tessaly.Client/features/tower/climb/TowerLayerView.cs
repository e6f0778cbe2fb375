namespace Tessaly.Client.Features.Tower;

/// <summary>The column of the layers of a part, the first at the bottom.</summary>
public sealed class TowerLayerView : Behaviour
{
    [Wired] TowerCellLayer[] layerCells = [];
    [Wired] SceneObject fxRes;
    [Wired] SceneObject fxFireRes;

    List<TowerCellLayerVO> listVo = [];

    public void setData(List<TowerCellLayerVO> layers)
    {
        listVo = layers;
        foreach (var (cell, layer) in layerCells.Zip(listVo))
            cell.setData(layer, fxRes, fxFireRes);
    }
}
