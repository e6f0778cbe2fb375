using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>Lists who would come along into a hard stage: the player's friends, then some wanderers.</summary>
public sealed class StageHelpers : Handler
{
    const int FriendsLove = 10, WanderersLove = 5;

    /// <summary>The heroes that townsfolk who are friends bring along, one each.</summary>
    static readonly int[] TownsfolkHeroes = [2001, 2002, 2003, 2005, 2006];

    static readonly (string Name, int Pid)[] Wanderers = [("Old Tam", 2004), ("Juniper", 2008), ("Sir Bumble", 2010)];

    [Command("Social.assistInfo")]
    void List()
    {
        // A friend may be a player or one of the townsfolk, whom the friend screens name alike.
        var friends = Player.One<SocialState>().Fids.Select(new Neighbours(World, Request.Language).Speaker).OfType<Speaker>().Select(friend =>
            new Helper(friend.Uid, friend.Name, friend.Pid, friend.Fight, IsFriend: true, friend.IsBot
                ? [new Hero { Id = 1, Uid = friend.Uid, Pid = TownsfolkHeroes[friend.Uid % TownsfolkHeroes.Length], Lv = friend.Lv, Skill = "1" }]
                : [.. World.Player(friend.Uid).All<Hero>().Where(hero => hero.Position > 0)]));
        var wanderers = Wanderers.Select((wanderer, index) => new Helper(
            index + 1, Wanderer(wanderer.Name), User.MainRoles[0], User.Lv * (420 + index * 35), IsFriend: false,
            [new Hero { Id = index + 1, Uid = index + 1, Pid = wanderer.Pid, Lv = User.Lv, Skill = "1" }]));
        Reply["assistList"] = friends.Concat(wanderers).ToArray();
    }

    /// <summary>A wanderer's name of the servers' own list, put into the language of the reader.</summary>
    [NamesOurOwn]
    PlayerName Wanderer(string name) => PlayerName.OurOwn(NameOf(name, isOurs: true));

    sealed record Helper(
        int Uid, PlayerName Name, int RoleId, int Fight, bool IsFriend, [property: JsonPropertyName("user_pet")] Hero[] Team)
    {
        public int Love => IsFriend ? FriendsLove : WanderersLove;
    }
}
