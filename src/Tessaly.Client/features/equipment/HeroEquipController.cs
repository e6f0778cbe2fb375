namespace Tessaly.Client.Features.Equipment;

/// <summary>The equipment page of the main role's view.</summary>
[Pending]
public sealed class HeroEquipController : UIDataController<User_pet>
{
    public void SetHeroModel(bool show) { }
}
