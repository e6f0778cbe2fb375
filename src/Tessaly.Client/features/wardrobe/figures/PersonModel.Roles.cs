namespace Tessaly.Client.Features.Wardrobe;

public sealed partial class PersonModel
{
    /// <summary>The models that town messages name by a code.</summary>
    static readonly Dictionary<int, string> RoleModels = new()
    {
        [1] = "Leon_1",
        [2] = "Leon_2",
        [3] = "Leon_3",
        [4] = "Elsa_1",
        [5] = "Elsa_2",
        [6] = "Elsa_3",
        [7] = "Nina_1",
        [8] = "Nina_2",
        [9] = "Nina_3",
        [1001] = "Wolf1",
        [1002] = "Dragon1",
    };

    public static string getRoleUrl(int roleId) => RoleModels.GetValueOrDefault(roleId, "");

    public static string getRolePic(int roleId) => getRoleUrl(roleId).Split('_')[0];

    /// <summary>The code of a main role's phase; 1 for any other name.</summary>
    public static int getRoleId(string name) =>
        name.Contains('_') ? Math.Max(1, RoleModels.FirstOrDefault(model => model.Value == name).Key) : 1;

    /// <summary>Such as "Leon_2": a hero's template, or a main role's skin.</summary>
    public static string PhaseName(User_pet hero) => $"{hero.BasePet.urlSwf}_{hero.BGrow.GetPhaseUI}";
}
