namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Dresses a main role: costumes on four parts, over the look of its phase.</summary>
public abstract class DressChanger : Behaviour
{
    /// <summary>What was last asked for. A load that ends shows this, so overlapping requests end in the latest.</summary>
    public PartMap dressDCache { get; private set; } = new();

    string initEquipUrl = "";

    /// <summary>The look beneath the costumes, such as "Leon_2"; empty for the template's own.</summary>
    public string InitEquipUrl
    {
        get => initEquipUrl;
        set
        {
            initEquipUrl = value;
            Redress();
        }
    }

    /// <summary>
    /// Shows a map's costumes. Its empty parts are taken off, except in the shop, where they keep what they show.
    /// </summary>
    public void changeDress(PartMap map, bool isDressShop = false)
    {
        foreach (var part in PartMap.Parts.Where(part => !isDressShop || map[part] != ""))
            dressDCache[part] = map[part];
        Redress();
    }

    public void changeDressFight(User_pet hero)
    {
        WearPhaseOf(hero);
        changeDress(PartMap.WornBy(hero));
    }

    public void RevertDressOne(int part)
    {
        dressDCache[part] = "";
        Redress();
    }

    public void revertDressAll()
    {
        clearDressCache();
        Redress();
    }

    public void clearDressCache() => dressDCache = new();

    internal virtual void WearPhaseOf(User_pet hero) => InitEquipUrl = PersonModel.PhaseName(hero);

    /// <summary>Makes the figure show the base look and the costumes, loading what it needs.</summary>
    protected abstract void Redress();
}
