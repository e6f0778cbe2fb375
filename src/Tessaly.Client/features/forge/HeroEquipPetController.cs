namespace Tessaly.Client.Features.Forge;

/// <summary>The hero whose weapon the tab shows.</summary>
[Pending]
public sealed class HeroEquippetVo
{
    public int petid { get; set; }
}

/// <summary>The weapon tab of the hero screen.</summary>
[Pending]
public sealed class HeroEquipPetController : UIDataController<HeroEquippetVo>
{
    public void SetVisible(bool isVisible) { }
}
