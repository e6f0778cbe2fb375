namespace Tessaly.Client.Fx;

/// <summary>Turns the player's sound switches into mutes for the place the player is in, and keeps the fog switch.</summary>
public sealed class OptionBLL
{
    const string FogKey = "TessalyFog";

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

    public void Load(JsonValue value)
    {
        user = value.Into(user);
        SetPlaceSoundStatus(Place.All);
    }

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
        SocketController.api("Options.Save", switches, cb);
    }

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
