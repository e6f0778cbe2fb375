/*
 * Puts a model of each placed hero on its stand. loadHero removes the earlier models and builds
 * the line-up anew, so it can be called after every change of formation, while loadRide is left to
 * the subclasses, which read Mount.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>Lines a formation's heroes up on numbered stands. How the mount is shown differs by edition.</summary>
public abstract class CopyLoadHero : Widget
{
    [Wired] SceneObject[] standS;
    [Wired] HeroModel heroModleRes;

    readonly List<HeroModel> listHeroModel = [];

    [Wired] public FormationType formationType { get; set; }

    protected Base_ride? Mount => DataPort.ride.GetEquipedUserRide(formationType)?.BaseRide;

    /// <summary>A hero's stand, counted from 1.</summary>
    public int getPetPosition(User_pet pet) => pet.PositionIn(formationType);

    public abstract void loadRide();

    public void loadHero()
    {
        listHeroModel.ForEach(model => model.Object.Destroy());
        listHeroModel.Clear();
        standS.SetAllActive(false);
        foreach (var hero in DataPort.pet.GetUserPetsInPosition(formationType))
        {
            // Places count from 1 and the array from 0, so place 3 is standS[2]. A hero whose
            // place has no stand is skipped.
            if (standS.ElementAtOrDefault(getPetPosition(hero) - 1) is not { } stand)
                continue;

            stand.SetActive(true);
            var model = heroModleRes.Object.Copy(stand).Require<HeroModel>();
            model.Object.SetActive(true);
            model.Data = hero;
            listHeroModel.Add(model);
        }
    }
}
