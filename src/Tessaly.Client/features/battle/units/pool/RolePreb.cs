/*
 * Copies a hero's template into PreparationManager and tracks it in a Prepare, both under one key.
 * AddPet renews or adds an entry, and EndFight removes the copies whose entries OnceEnd hands
 * back. The static methods work on one instance, created at first use and kept across scenes.
 */
namespace Tessaly.Client.Battle;

/// <summary>Keeps the battle templates of heroes that the player has looked at, until a few battles go without them.</summary>
public sealed class RolePreb : BaseISingleton<RolePreb>
{
    public const string Bundle = "fight/role";
    const int BattlesOfLife = 3;

    readonly Prepare prepareManager = new(BattlesOfLife);

    static Prepare Tracker => (Current ?? Create()).prepareManager;

    public static void StartFight() => Tracker.OnceStart();

    public static void AddPet(User_pet pet)
    {
        StartFight();
        var name = PetVo2Ab(pet);
        var key = RoleStartData.GetKey(Bundle, name);
        if (Tracker.Exist(key))
        {
            Tracker.Update(key);
        }
        else if (LoadManager.FindBundleAsset<SceneObject>(Bundle, name) is { } template)
        {
            // A template that is not found is neither stored nor tracked, so the next call looks
            // for it again.
            PreparationManager.Add(key, template.Copy(), dontDestroy: true);
            Tracker.Add(key, null);
        }
    }

    public static void EndFight() => Tracker.OnceEnd()?.ForEach(spent => PreparationManager.Remove(spent.key, dontDestroy: true));

    /// <summary>The name of a hero's battle template.</summary>
    public static string PetVo2Ab(User_pet pet) => $"{pet.BasePet.urlSwf}_{(pet.IsRole() ? 1 : pet.BGrow.GetPhaseUI)}";

    static RolePreb Create()
    {
        var created = CreateInstance(dontDestroyOnLoad: true);
        created.Object.Name = "PrepareFightRole";
        return created;
    }
}
