namespace Tessaly.Client.Heroes;

/// <summary>A hero's figure with its shadow; both are hidden while there is no hero.</summary>
public sealed class HeroRole : Behaviour
{
    [Wired] SceneObject shadow;

    [Wired] public HeroModel heroModel { get; private set; }

    public void setHero(User_pet? vo)
    {
        shadow.SetActive(vo is not null);
        heroModel.Object.SetActive(vo is not null);
        if (vo is not null)
            heroModel.Data = vo;
    }
}
