namespace Tessaly.Client.Features.Bag;

/// <summary>A hero of whom the player holds fragments: name, level, stars, and whether the hero is out in a team.</summary>
public sealed class Cell_BagStone : Behaviour
{
    [Wired] Text txt_name;
    [Wired] Text txt_lv;
    [Wired] SceneObject img_new;
    [Wired] SceneObject img_out;
    [Wired] StarImageV2 stars;

    /// <summary>The call to summon, and the bars of fragments held: red while short, blue once enough.</summary>
    [Wired] public Text? txt_call { get; private set; }

    [Wired] public Slider? slide_red { get; private set; }
    [Wired] public Slider? slide_blue { get; private set; }
    [Wired] public SceneObject? iconParent { get; private set; }

    public Base_pet? pet_Base { get; private set; }
    public User_pet? pet_User { get; private set; }

    public void setData(Base_pet hero, User_pet? owned)
    {
        (pet_Base, pet_User) = (hero, owned);
        upDataUI();
    }

    void upDataUI()
    {
        txt_name.Value = pet_Base?.name;
        if (pet_User is null)
        {
            img_new.SetActive(false);
            txt_lv.Object.SetActive(false);
        }

        img_out.SetActive(pet_User is { position: not 0 });
        txt_lv.Value = pet_User is { } hero ? Func.Obj2StringNumber(hero.lv) : "";
        stars.Star = pet_User is { } grown ? Db.First<Base_grow>($"`grow`={grown.grow}")?.star ?? 0 : 0;
    }
}
