namespace Tessaly.Client.Features.Wardrobe;

public sealed partial class PersonModel
{
    public BodyPart? bodyPart => roleObj.Get<BodyPart>();
    public PersonChangeDress? personChangeDress => roleObj.Get<PersonChangeDress>();
    public SkelvoChangeDress? skelvoChangeDress => roleObj.Get<SkelvoChangeDress>();

    DressChanger? Changer => (DressChanger?)skelvoChangeDress ?? bodyPart;

    /// <summary>Shows the costumes of a comma-separated list of ids or, without one, those that the hero wears.</summary>
    public void SetBodyDress(string? ids = null)
    {
        if (ids is not null)
            Changer?.changeDress(PartMap.Of(ids.ToArray().Select(FindCostume)));
        else if (UserPet is not null)
            Changer?.changeDress(PartMap.WornBy(UserPet));

        static Base_dress? FindCostume(string id) =>
            int.TryParse(id, out var number) ? DataPort.dress.SelectFirstBase(number) : null;
    }

    public void SetBodyDressUI() => Changer?.revertDressAll();

    /// <summary>Tries one costume on over the others; none takes them all off.</summary>
    public void SetShowDress(Base_dress? costume)
    {
        if (costume is null)
            Changer?.revertDressAll();
        else
            Changer?.changeDress(PartMap.Of([costume]), isDressShop: true);
    }

    /// <summary>Takes the costume of one part off.</summary>
    public void SetShowDress(int part) => Changer?.RevertDressOne(part);

    /// <summary>Shows costumes as town messages name them: their models in the order of the parts, between commas.</summary>
    public void ChangeDressModel(string? models) => skelvoChangeDress?.changeDress(PartMap.Parse(IsNone(models) ? "" : models));

    public string GetBodyPartEquipUrl() => Changer?.InitEquipUrl ?? "";

    public void SetBodyPartEquipUrl(string phaseName) => Changer?.InitEquipUrl = phaseName;

    public void ChangeHeroDress() => personChangeDress?.ChangeSkin();

    public void RevertHeroDress() => personChangeDress?.RevertSkin();
}
