namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The wings and cloaks that the role's career can wear, read straight from the table.</summary>
public sealed class WingController : DressController
{
    const int ListedPart = 2;

    public override void GetData()
    {
        Instance = this;
        if (dataList.Count > 0)
            return;

        var career = role?.BasePet.career ?? 0;
        dataList = Db.All<Base_dress>($"`career`=0 OR `career`={career}").FindAll(row => row is { part: ListedPart, isOpen: 1 });
    }
}
