namespace Tessaly.Client.Features.Pvp;

/// <summary>One place of a ranking: a medal for the first three, else the number; the name, level, power and ladder points.</summary>
public sealed class RankingCell : Behaviour
{
    const int PowerText = 36005, LevelText = 36006;

    [Wired] Image rankImg, rankImg1;
    [Wired] Text txtNum, txtName, txtLv, txtFight, txtPoint;
    [Wired] SceneObject point;
    [Wired] Sprite[] spRanks = [];

    Action<RankingVo>? onClick;

    public RankingVo? data { get; private set; }
    public int rank { get; private set; }

    public void SetData(RankingVo vo, int place, Action<RankingVo> click)
    {
        Object.SetActive(true);
        (data, rank) = (vo, place);
        txtName.Value = vo.name;
        txtLv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(vo.lv);
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(vo.data);
        txtNum.Value = Func.Obj2StringNumber(place);
        txtPoint.Value = Func.Obj2StringNumber(vo.point);
        point.SetActive(vo.point != "0");

        Medals.Show(place, rankImg, rankImg1.Object, ground: null, txtNum, spRanks, grounds: []);

        // A recycled row keeps the callback that it was first given.
        onClick ??= click;
    }

    [Handler]
    public void OnClick()
    {
        if (data is { } row)
            onClick?.Invoke(row);
    }

    protected override void OnRemoved() => onClick = null;
}
