namespace Tessaly.Client.Features.Tower;

/// <summary>A place of the ranking: medal or number, name, level, power, highest layer and the chests it earns.</summary>
public sealed class TowerRankingCell : Behaviour
{
    const int LevelText = 47, PowerText = 48, LayerWordText = 27036;

    [Wired] Image rankImg;
    [Wired] SceneObject rankImg1;
    [Wired] Image rankBgImg;
    [Wired] Text txtName;
    [Wired] Text txtLv;
    [Wired] Text txtFight;
    [Wired] Text txtLayer;
    [Wired] Text txtNum;
    [Wired] Text txtBoxNum;

    /// <summary>The medals of the first three places.</summary>
    [Wired] Sprite[] spRanks = [];

    /// <summary>The backgrounds of the first three places, then that of every other.</summary>
    [Wired] Sprite[] spBgs = [];


    public void SetData(RankingVo place)
    {
        Object.SetActive(true);
        txtName.Value = place.name;
        txtLv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(place.lv);
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(place.fight);
        txtNum.Value = Func.Obj2StringNumber(place.rank);
        txtBoxNum.Value = Func.Obj2StringNumber(TipTowerRanking.instance?.getLayerBuyRankVO(place.rank)?.box ?? 0);
        txtLayer.Value = Func.Obj2StringNumber(place.maxLayer) + Language.Get(LayerWordText);

        Medals.Show(place.rank, rankImg, rankImg1, rankBgImg, txtNum, spRanks, spBgs);
    }
}
