namespace Tessaly.Client.Features.Wardrobe;

/// <summary>A costume that a player owns.</summary>
public sealed class User_dress() : IJsonRecord
{
    static Property? perminentProperty;

    Base_dress? baseDress;
    Property? property;

    public User_dress(JsonValue data) : this() => SetData(data);

    /// <summary>What all of the player's costumes, worn or not, give the main role.</summary>
    public static Property PerminentProperty =>
        perminentProperty ??= Property.Sum(DataPort.dress.GetUserDresses().Select(costume => costume.Property));

    public int id { get; set; }
    public int uid { get; set; }
    public int did { get; set; }

    /// <summary>1 or more while it is worn.</summary>
    public int equip { get; set; }

    public Base_dress BaseDress => baseDress ??= Db.Require<Base_dress>(did);
    public Property Property => property ??= new Property(BaseDress);

    public static void UpdatePerminentProperty() => perminentProperty = null;

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
