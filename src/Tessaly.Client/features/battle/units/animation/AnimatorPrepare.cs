/*
 * Caches animation machines by name in one Prepare, whose holder object survives scene changes and
 * is created when there is no current one. BeforeFight opens a round with OnceStart and enters the
 * heroes' machines, AddPetInFight enters those of units that already exist, and EndFight closes
 * the round with OnceEnd.
 */
namespace Tessaly.Client.Battle;

/// <summary>Keeps the animation machines of recently used units loaded from fight to fight.</summary>
public sealed class AnimatorPrepare : BaseISingleton<AnimatorPrepare>
{
    const int FightsKept = 3;

    readonly Prepare prepareManager = new(FightsKept);

    static Prepare Cache => (Current ?? Create()).prepareManager;

    public static void BeforeFight(IEnumerable<User_pet> heroes)
    {
        Cache.OnceStart();
        foreach (var hero in heroes)
            AddPetInFight(PetVo2Ab(hero.BasePet), null);
    }

    public static void AddPetInFight(RoleBase unit)
    {
        if (unit.HasAnimator && unit.animator.Machine is { } machine)
            AddPetInFight(machine.Name, machine);
        else
            Log.Info($"请确认{unit.Object.Name}是否不存在Animator");
    }

    public static void EndFight() => Cache.OnceEnd();

    public static string PetVo2Ab(Base_pet hero) => hero.urlSwf + "_ac";

    static void AddPetInFight(string name, StateGraph? controller)
    {
        if (name.Length == 0)
            Log.Error("Animator名字为空");
        else if (Cache.Exist(name))
            Cache.Update(name);
        else if ((controller ?? LoadManager.FindBundleAsset<StateGraph>("fight/roleref", name)) is { } machine)
            Cache.Add(name, machine);
        else
            Log.Info($"搜索不到{name}的Animator");
    }

    static AnimatorPrepare Create()
    {
        var holder = new SceneObject("PrepareFightAn");
        holder.KeepAcrossScenes();
        return holder.Add<AnimatorPrepare>();
    }
}
