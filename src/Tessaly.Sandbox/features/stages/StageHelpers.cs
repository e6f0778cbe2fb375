using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>Lists who would come along into a hard stage: the player's friends, then some wanderers.</summary>
public sealed class StageHelpers : Handler
{
    const int FriendsLove = 10, WanderersLove = 5;

    static readonly (string Name, int Pid)[] Wanderers = [("Old Tam", 2004), ("Juniper", 2008), ("Sir Bumble", 2010)];

    [Command("Social.assistInfo")]
    void List()
    {
        var friends = Player.One<SocialState>().Fids.Select(World.Player).Select(friend => new Helper(
            friend.Uid, friend.User.Name, friend.User.RoleId, friend.User.Fight, IsFriend: true,
            [.. friend.All<Hero>().Where(hero => hero.Position > 0)]));
        var wanderers = Wanderers.Select((wanderer, index) => new Helper(
            index + 1, wanderer.Name, User.MainRoles[0], User.Lv * (420 + index * 35), IsFriend: false,
            [new Hero { Id = index + 1, Uid = index + 1, Pid = wanderer.Pid, Lv = User.Lv, Skill = "1" }]));
        Reply["assistList"] = friends.Concat(wanderers).ToArray();
    }

    sealed record Helper(
        int Uid, string Name, int RoleId, int Fight, bool IsFriend, [property: JsonPropertyName("user_pet")] Hero[] Team)
    {
        public int Love => IsFriend ? FriendsLove : WanderersLove;
    }
}
