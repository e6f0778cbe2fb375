namespace Tessaly.Client.Heroes;

/// <summary>A hero in the picker of the reset view.</summary>
public sealed class ResetHeroCell : Behaviour
{
    [Wired] CommonCellContainer cont;
    [Wired] Text txtName;

    Action<User_pet, SceneObject>? CB;

    /// <param name="callback">Hears of a tap, with the hero and this cell's object.</param>
    public void setData(User_pet hero, Action<User_pet, SceneObject> callback)
    {
        CB = callback;
        updataUI(hero);
    }

    void updataUI(User_pet hero)
    {
        txtName.Value = hero.BasePet.name;
        cont.SetContent(new CommonCellData(hero));
        cont.commonCell.onPointerClick = _ => CB?.Invoke(hero, Object);
    }
}
