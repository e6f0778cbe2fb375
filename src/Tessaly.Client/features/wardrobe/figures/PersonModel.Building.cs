namespace Tessaly.Client.Features.Wardrobe;

public sealed partial class PersonModel
{
    const string ScreenBundle = AssetBundleConst.ASSETURL_PERSON, TownBundle = AssetBundleConst.ASSETURL_PERSONWALK;

    /// <summary>The models that were built from names. Their mounts go with them.</summary>
    static readonly List<SceneObject> remotes = [];

    /// <summary>
    /// Builds a hero for a screen. Like every builder, it hands over none if the template or the layer is gone.
    /// </summary>
    public static void CreatePersonModel(
        User_pet hero, SceneObject layer, bool isUI, Action<PersonModel?>? onComplete, bool showRide = false) =>
        AppLoad.LoadAsset([ScreenBundle, SoundBundle], TemplateName(hero),
            () => CreatePersonModelDirect(hero, layer, isUI, onComplete, showRide, rolePreb: true));

    /// <summary>
    /// Builds at once, from bundles that are loaded. <paramref name="rolePreb"/> also readies the hero for a fight.
    /// </summary>
    public static void CreatePersonModelDirect(
        User_pet hero, SceneObject layer, bool isUI, Action<PersonModel?>? onComplete, bool showRide, bool rolePreb)
    {
        var model = Instantiate(ScreenBundle, TemplateName(hero), layer, isUI);
        if (model is not null && rolePreb)
            RolePreb.AddPet(hero);

        model?.Become(hero, showRide);
        if (hero.IsEquipedEquipPet())
            model?.ChangeHeroDress();
        onComplete?.Invoke(model);
    }

    /// <summary>Builds a hero who can walk the town.</summary>
    public static void CreatePersonModelWalk(
        User_pet hero, SceneObject layer, bool isUI, Action<PersonModel?>? onComplete, bool showRide = false)
    {
        string[] bundles = hero.IsRole() ? [TownBundle, SoundBundle, RidingAPetModel.BundleName] : [TownBundle, SoundBundle];
        AppLoad.LoadAsset(bundles, TemplateName(hero), () =>
        {
            var model = Instantiate(TownBundle, TemplateName(hero), layer, isUI);
            model?.Become(hero, showRide);
            if (hero.IsRole())
                model?.AddAutoMoveMarker();
            model?.agent?.Enabled = true;
            onComplete?.Invoke(model);
        });
    }

    /// <summary>
    /// Builds "Leon" or "Leon_2" for a screen. With <paramref name="isToArray"/> the template is named without the phase.
    /// </summary>
    public static void CreatePersonModel(
        string names, string? ride, bool isUI, SceneObject layer, Action<PersonModel?>? onComplete, bool isToArray = true) =>
        CreateNamed(ScreenBundle, names, isToArray, ride, isUI, layer, onComplete);

    /// <summary>Builds "Leon" or "Leon_2" to walk the town.</summary>
    public static void CreatePersonModelWalk(
        string names, string? ride, bool isUI, SceneObject layer, Action<PersonModel?>? onComplete) =>
        CreateNamed(TownBundle, names, dropPhase: true, ride, isUI, layer, model =>
        {
            model?.agent?.Enabled = true;
            onComplete?.Invoke(model);
        });

    /// <summary>Destroys every model that was built from names.</summary>
    public static void DeleteRemotes()
    {
        remotes.ForEach(remote => remote.Alive()?.Destroy());
        remotes.Clear();
    }

    /// <summary>
    /// The pieces that a hero's figure for a screen shows at rest and that have never been painted; its copies share them. None
    /// while its bundle is not loaded.
    /// </summary>
    public static List<Picture> UnpaintedPiecesOf(User_pet hero) => UnpaintedPiecesOf(TemplateName(hero));

    /// <summary>The same for a figure for a screen built by its name, such as "Leon_1".</summary>
    public static List<Picture> UnpaintedPiecesOf(string template) =>
        LoadManager.GetBundleAsset<SceneObject>(ScreenBundle, template) is { } found
            ? [.. found.GetAllInChildren<RigRenderer>(includeInactive: true).SelectMany(rig => rig.UnpaintedPieces()).Distinct()]
            : [];

    static string TemplateName(User_pet hero) => hero.IsRole() ? hero.BasePet.urlSwf : PhaseName(hero);

    static void CreateNamed(
        string bundle, string names, bool dropPhase, string? ride, bool isUI, SceneObject layer, Action<PersonModel?>? onComplete)
    {
        var pieces = names.Split('_', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (pieces is not [var name, .. var phase])
            return;

        var template = dropPhase ? name : names;
        string[] bundles = IsNone(ride) ? [bundle, SoundBundle] : [bundle, SoundBundle, RidingAPetModel.BundleName];
        AppLoad.LoadAsset(bundles, template, () =>
        {
            var model = Instantiate(bundle, template, layer, isUI);
            model?.BecomeNamed(name, phase is [] ? null : names, ride);
            onComplete?.Invoke(model);
        });
    }

    static PersonModel? Instantiate(string bundle, string name, SceneObject layer, bool isUI)
    {
        if (!layer.IsAlive() || LoadManager.GetBundleAsset<SceneObject>(bundle, name) is not { } template)
            return null;

        var model = template.Copy(layer).Require<PersonModel>();
        model.isUI = isUI;
        if (isUI)
            model.SetTopProShowHide(false);

        model.SetAction(IDLE);
        model.HideTitle();
        model.PlaceBar();
        return model;
    }

    void Become(User_pet hero, bool showRide)
    {
        (UserPet, basePet, loadId) = (hero, hero.BasePet, TemplateName(hero));
        if (hero.IsRole())
        {
            if (isUI)
                StandStill();

            Changer?.WearPhaseOf(hero);
            SetBodyDress();
        }

        if (showRide)
            ChangeRideModel(hero.UserRide?.BaseRide.urlSwf);
    }

    void BecomeNamed(string name, string? look, string? ride)
    {
        remotes.RemoveAll(remote => !remote.IsAlive());
        remotes.Add(Object);
        try
        {
            ChangeRideModel(ride);
            basePet = DataPort.pet.SelectFirstBase(name);
            if (look is not null)
                Changer?.InitEquipUrl = look;
        }
        catch (Exception error)
        {
            Log.Error($"CreatePersonModel ERROR:{error.Message}");
        }
    }

    void StandStill()
    {
        Object.Get<NavMove>()?.DestroyBehaviourNow();
        agent?.DestroyBehaviourNow();
        Object.LocalPosition = Vector3.Zero;
        SetShadow(false);
    }
}
