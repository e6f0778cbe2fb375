namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// What each host of a draw scene keeps for itself alike: the live host, its two presentations, and the record of the
/// heroes that the player held before a draw.
/// </summary>
public abstract class DrawSceneHost<THost, THero> : DrawSceneHost
    where THost : DrawSceneHost<THost, THero>
    where THero : Behaviour
{
    /// <summary>Hero id to [shards, level], as the player held them before the request; level 0 is shards alone.</summary>
    static Dictionary<int, int[]>? dict;

    public static THost? instance { get => field.Alive(); private set; }

    public THero? cardAnimHero { get; private set; }

    public CardAnimEquipEff? cardAnimEquip { get; private set; }

    /// <summary>Notes the heroes that the player holds, right before a request that can add some.</summary>
    public static void setListOld() => dict = TakeRecord(dict);

    public static Dictionary<int, int[]>? getListOld() => dict;

    /// <summary>Makes a record, or refills the one given, from every hero record of the player.</summary>
    internal static Dictionary<int, int[]> TakeRecord(Dictionary<int, int[]>? record)
    {
        record ??= [];
        record.Clear();
        foreach (var hero in DataPort.pet.GetAllUserPet())
            record[hero.pid] = [hero.card, hero.lv];

        return record;
    }

    protected override void OnCreate()
    {
        cardAnimHero = Object.GetInChildren<THero>(includeInactive: true);
        cardAnimEquip = Object.GetInChildren<CardAnimEquipEff>(includeInactive: true);
        instance = (THost)this;
    }

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;

        dict?.Clear();
        dict = null;
        base.OnRemoved();
    }
}
