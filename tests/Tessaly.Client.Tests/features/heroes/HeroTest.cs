/*
 * Supplies the hero tests with a level 30 player and with heroes that arrive as server replies.
 * LoadPlayer comes first; then Receive builds a hero's JSON, sends it through ReplyRoutes and
 * hands back the object that DataPort.pet holds. Tables must be opened by the derived class before
 * that.
 */
namespace Tessaly.Client.Tests;

/// <summary>Gives a test a player, and heroes in the server's form.</summary>
public abstract class HeroTest : ClientTest
{
    protected const int Me = 7;
    protected const int Role = 1001;

    protected static PetPort Heroes => DataPort.pet;

    protected static void Apply(JsonValue reply) => ReplyRoutes.Apply(reply);

    protected static void LoadPlayer() => Apply(new() { ["user"] = new() { ["uid"] = Me, ["roleId"] = Role, ["lv"] = 30 } });

    /// <param name="changes">The members that differ from those of a fresh hero, with ' for ".</param>
    protected static JsonValue HeroJson(int pid, string changes = "")
    {
        // The pid serves as the row's id too, so two heroes of one pid cannot be told apart.
        var hero = Json($$"""
            {'id':{{pid}},'uid':{{Me}},'pid':{{pid}},'lv':1,'exp':0,'grow':0,'upgrade':0,'card':0,'skill':'','property':'',
             'rune':'0,0,0,0,0,0','god':'0,0,0,0','godRate':'0,0,0,0','godGem':'0,0,0|0,0,0|0,0,0|0,0,0','blood':'100',
             'position':0,'positionTower':0,'positionPig':0,'positionMaid':0,'positionLadder':0,'addBloodNum':0,'revival':0}
            """);
        // A named member replaces the default or is added to it; the others keep a fresh hero's
        // values.
        foreach (var (key, value) in Json($"{{{changes}}}").Members)
            hero[key] = value;
        return hero;
    }

    protected static User_pet Receive(int pid, string changes = "")
    {
        Apply(new() { ["user_pet"] = HeroJson(pid, changes) });
        // Fails here if the port passed the hero over, for instance because the tables lack the
        // pid. Later replies for that pid update this same object.
        return Assert.IsType<User_pet>(Heroes.GetUserPetPID(pid));
    }

    protected static JsonValue Json(string text) => JsonValue.Parse(Quoted(text));

    /// <summary>
    /// Replaces each apostrophe, so the text itself cannot contain one.
    /// </summary>
    protected static string Quoted(string text) => text.Replace('\'', '"');
}
