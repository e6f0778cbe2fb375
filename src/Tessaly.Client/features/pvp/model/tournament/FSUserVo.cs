namespace Tessaly.Client.Features.Pvp;

/// <summary>A player in the tournament.</summary>
public sealed class FSUserVo
{
    public FSUserVo(JsonValue data)
    {
        (uid, userName, serverName) = (data["uid"].ToString(), data["name"].ToString(), data.Text("serverName"));
        (rid, award, numWin) = (data["rid"].ToString(), data.Text("award"), data["numWin"].ToInt());
        (record, fight, ratio) = (data["record"].ToFloat(), data["fight"].ToFloat(), data["ratio"].ToFloat());
        pets = data.ListOf("pets", id => id.ToInt());
        userPet = PetPort.PeerHero(data.Get("pet"));
        dress = data.Get("dresses") is { } dresses ? PetPort.PeerCostumes(dresses) : null;
        if (userPet is not null && dress is not null)
            userPet.UserDresses = dress;
    }

    public string uid { get; }
    public string userName { get; }
    public string serverName { get; }

    /// <summary>The hero whose portrait stands for the player.</summary>
    public string rid { get; }

    /// <summary>The reward for the final rank.</summary>
    public string award { get; }

    public int numWin { get; }

    /// <summary>The score in a knock-out match.</summary>
    public float record { get; }

    public float fight { get; }

    /// <summary>The betting odds.</summary>
    public float ratio { get; }

    public List<int> pets { get; }

    /// <summary>The lead hero.</summary>
    public User_pet? userPet { get; }

    public List<User_dress>? dress { get; }
}
