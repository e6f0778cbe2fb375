namespace Tessaly.Client.Fx;

/// <summary>Turns the player's sound switches into mutes for the place the player is in, and keeps the fog switch.</summary>
public sealed class OptionBLL
{
    const string FogKey = "TessalyFog";

    /// <summary>The last switches sent and not yet answered, with the login they belong to.</summary>
    const string UnsentKey = "soundSettingUnsent";

    static readonly string[] SwitchNames = ["town", "fight", "ui", "stopAll"];

    public enum Place { Town, Fight, Ui, All }

    /// <summary>None until the login data arrives.</summary>
    public User_options? user { get; private set; }

    public Place currentPlace
    {
        get;
        set
        {
            field = value;
            SetPlaceSoundStatus(value);
        }
    }

    public bool isFog
    {
        get => Preferences.GetInt(FogKey, 1) == 1;
        set
        {
            Fog.Current = Fog.Current with { Enabled = value };
            Preferences.SetInt(FogKey, value ? 1 : 0);
        }
    }

    /// <summary>
    /// Takes the switches the server holds. At a login, though, a save of the last one that never got its answer wins, and
    /// goes to the server again: a log-out or a change of language closes the link right behind the panel's save.
    /// </summary>
    public void Load(JsonValue value)
    {
        var isLogin = user is null;
        user = value.Into(user);
        var unsent = isLogin ? Unsent(user.uid) : null;
        if (unsent is not null)
        {
            var setting = string.Join(',', SwitchNames.Select(name => unsent.Int(name)));
            user.SetData(new JsonValue { ["uid"] = user.uid, ["setting"] = setting });
        }

        SetPlaceSoundStatus(Place.All);
        if (unsent is not null)
            Save(LogReply);
    }

    /// <summary>What the panels do with the answer to a save: nothing but note it.</summary>
    public static void LogReply(JsonValue reply) => Log.Info($"j.json:{reply.ToJson()}");

    /// <summary>Sends the switches to the server, and keeps them on the device for the next cover.</summary>
    public void Save(Action<JsonValue>? cb = null)
    {
        if (user is null)
            return;

        var switches = new JsonValue
        {
            ["town"] = user.isPlayTownsMusic ? 1 : 0,
            ["fight"] = user.isPlayFightMusic ? 1 : 0,
            ["ui"] = user.isPlayUiMusic ? 1 : 0,
            ["stopAll"] = user.isStopAllMusic ? 1 : 0,
        };
        Func.SaveSoundOption(switches);

        var unsent = switches.ToJson();
        var login = new JsonValue { ["uid"] = $"{UserVO.uid}", ["zoneid"] = $"{UserVO.zoneid}", ["switches"] = switches };
        Preferences.SetString(UnsentKey, login.ToJson());
        SocketController.api("Options.Save", switches, reply =>
        {
            Answered(unsent);
            cb?.Invoke(reply);
        }, (_, _) => Answered(unsent));
    }

    /// <summary>An answer, or a refusal, settles the save it belongs to; a later save still waits for its own.</summary>
    static void Answered(string switches)
    {
        if (Stored() is { } stored && stored.Get("switches")?.ToJson() == switches)
            Preferences.Delete(UnsentKey);
    }

    /// <summary>The unanswered switches of this login, if any.</summary>
    static JsonValue? Unsent(int uid) =>
        Stored() is { } stored && stored.Text("uid") == $"{uid}" && stored.Text("zoneid") == $"{UserVO.zoneid}"
            && stored.Get("switches") is { IsObject: true } switches ? switches : null;

    static JsonValue? Stored() =>
        JsonValue.TryParse(Preferences.GetString(UnsentKey), out var stored) && stored.IsObject ? stored : null;

    /// <summary>
    /// In a fight everything follows the fight switch; elsewhere music follows the town's and sounds the interface's.
    /// </summary>
    public void SetPlaceSoundStatus(Place place)
    {
        if (user is null)
            return;

        var isAudible = !user.isStopAllMusic;
        switch (place == Place.All ? currentPlace : place)
        {
            case Place.Fight:
                Sounds.IsMuted = Music.IsMuted = !(isAudible && user.isPlayFightMusic);
                return;
            case Place.Town:
                SetPlaceSoundStatus(Place.Town, isAudible && user.isPlayTownsMusic);
                break;
        }

        SetPlaceSoundStatus(Place.Ui, isAudible && user.isPlayUiMusic);
    }

    /// <summary>Applies one switch's value, whatever the record says.</summary>
    public void SetPlaceSoundStatus(Place place, bool val)
    {
        if (place is Place.Town or Place.Fight)
            Music.IsMuted = !val;
        else if (place == Place.All)
            SetPlaceSoundStatus(Place.All);
        else if (currentPlace != Place.Fight)
            Sounds.IsMuted = !val;
    }
}
