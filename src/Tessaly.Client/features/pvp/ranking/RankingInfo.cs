namespace Tessaly.Client.Features.Pvp;

/// <summary>The base of a view that shows another player: the name, level and power, and a slot for each hero.</summary>
public abstract class RankingInfo : UIViewController
{
    const int PowerText = 36005, LevelText = 36006;

    [Wired] protected List<RankingInfoRole> listItems { get; set; } = [];
    [Wired] protected Text txtName { get; set; }
    [Wired] protected Text txtLv { get; set; }
    [Wired] protected Text txtData { get; set; }

    /// <summary>Shows the player; heroes beyond the slots are left out.</summary>
    public virtual void SetData(RankingVo data, List<User_pet> pets)
    {
        txtName.Value = data.name;
        txtLv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(data.lv);
        txtData.Value = Language.Get(PowerText) + Func.Obj2StringNumber(data.data);
        for (var i = 0; i < listItems.Count; i++)
        {
            listItems[i].Object.SetActive(i < pets.Count);
            if (i < pets.Count)
                listItems[i].Data = pets[i];
        }
    }

    [Handler]
    public virtual void OnClick() { }

    [Handler]
    public virtual void onClickClose() { }
}
