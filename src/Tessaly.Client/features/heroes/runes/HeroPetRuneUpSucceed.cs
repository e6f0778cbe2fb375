namespace Tessaly.Client.Heroes;

/// <summary>A hero after a rise in rune grade, and its attributes before.</summary>
public sealed record HeroPetRuneUpData(Property pty, User_pet userPet);

/// <summary>Celebrates a new rune grade with the attributes before and after.</summary>
public sealed class HeroPetRuneUpSucceed : UIViewController<HeroPetRuneUpData>
{
    [Wired] HeroModel model;
    [Wired] Text txtName;
    [Wired] Text[] txt_Property;

    protected override void OnFirstFrame() => Sounds.Play("StarUp");

    protected override void UpdateUI()
    {
        var hero = model.Data = Data.userPet;
        txtName.Value = $"{hero.BasePet.name}+{Func.Obj2StringNumber(hero.upgrade)}";
        foreach (var (label, stats) in txt_Property.Zip([Data.pty, hero.Property]))
            label.Value = HeroFigures.Lines(stats, ":", value => Func.Obj2StringNumber(value, 0));
    }
}
