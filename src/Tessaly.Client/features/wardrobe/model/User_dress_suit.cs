namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The owned costumes of one suit. Suit 0 gathers those that belong to none.</summary>
public sealed class User_dress_suit(int uid = 0, int dsid = 0)
{
    Base_dress_suit? bDressSuit;

    public int uid { get; set; } = uid;
    public int dsid { get; set; } = dsid;
    public List<User_dress> dresses { get; set; } = [];

    public Base_dress_suit? BaseDressSuit => bDressSuit ??= Db.Get<Base_dress_suit>(dsid);

    public bool IsCollected() => dsid != 0 && dresses.Count > 1;

    /// <summary>The copy shares the list of costumes.</summary>
    public User_dress_suit Copy() => new(uid, dsid) { dresses = dresses };
}
