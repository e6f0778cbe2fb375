namespace Tessaly.Client.Heroes;

/// <summary>What the skill cells of heroes and of the main role share: the icon, its drag source and the two events.</summary>
public abstract class SkillCellBase : UIDataController<User_skill>
{
    [Wired] Image icon;
    [Wired] FollowObjDrag? followDrag;
    [Wired] SceneObject iconContainer;

    public User_pet userPet { get; private set; } = new();

    /// <summary>Gets the skill, and where its icon is in the world.</summary>
    public Action<User_skill, Vector3>? onLearn { get; set; }

    /// <inheritdoc cref="onLearn"/>
    public Action<User_skill, Vector3>? onUpgrade { get; set; }

    [Wired] protected Text txtName { get; private set; }

    protected Vector3 IconPosition => iconContainer.Position;

    public static Sprite? PictureOf(User_skill skill) => IconName.Load("icon/skill", skill.BSkill.urlPic);

    public void Show(User_pet owner, User_skill skill) => (userPet, Data) = (owner, skill);

    protected override void UpdateUI()
    {
        icon.Sprite = PictureOf(Data);
        Func.SetGrey(icon.Object, Data.lv == 0);
        followDrag?.dragEnable = Data is { lv: > 0, equip: 0, IsPassive: false };
    }
}
