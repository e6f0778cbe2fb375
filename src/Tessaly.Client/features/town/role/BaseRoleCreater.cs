namespace Tessaly.Client.Town;

/// <summary>Puts figures into the town, under its own object.</summary>
public abstract class BaseRoleCreater : Behaviour
{
    /// <summary>Builds a walking figure by its model, such as "Leon_2". One that cannot be built never arrives.</summary>
    protected void CreateRole(string id, string? mount, Action<PersonModel> onBuilt) =>
        PersonModel.CreatePersonModelWalk(id, mount, isUI: false, Object, model =>
        {
            if (model is not null)
                onBuilt(model);
        });
}
