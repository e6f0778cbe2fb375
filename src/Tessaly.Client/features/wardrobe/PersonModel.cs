namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The figure of a character in the town and on screens.</summary>
[Pending]
public sealed class PersonModel : Behaviour
{
    public static int getRoleId(string name) =>
        Math.Max(1, Array.IndexOf(["Leon_1", "Leon_2", "Leon_3", "Elsa_1", "Elsa_2", "Elsa_3", "Nina_1", "Nina_2", "Nina_3"], name) + 1);
}
