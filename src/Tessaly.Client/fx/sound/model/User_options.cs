/*
 * Parses the four switches from comma-separated text and, through Switch, has OptionBLL set the
 * mutes again at each assignment, those in SetData included.
 */
namespace Tessaly.Client.Fx;

/// <summary>The player's four sound switches. Setting one takes effect at once.</summary>
public sealed class User_options : IJsonRecord
{
    public int uid { get; private set; }

    /// <summary>The switches as received: town, fight, interface and stop-all, each "1" for on.</summary>
    public string setting { get; private set; } = "";

    public bool isPlayTownsMusic { get; set => Switch(ref field, value); }

    public bool isPlayFightMusic { get; set => Switch(ref field, value); }

    public bool isPlayUiMusic { get; set => Switch(ref field, value); }

    public bool isStopAllMusic { get; set => Switch(ref field, value); }

    public void SetData(JsonValue data)
    {
        uid = data["uid"].ToInt();
        setting = data["setting"].ToString();

        var entries = setting.Split(',', StringSplitOptions.RemoveEmptyEntries);
        isPlayTownsMusic = Entry(0, isPlayTownsMusic);
        isPlayFightMusic = Entry(1, isPlayFightMusic);
        isPlayUiMusic = Entry(2, isPlayUiMusic);
        isStopAllMusic = Entry(3, isStopAllMusic);

        // A missing entry keeps its switch: with "1,0" town goes on and fight off, while interface
        // and stop-all stay as they were.
        bool Entry(int index, bool current) => index < entries.Length ? entries[index] == "1" : current;
    }

    static void Switch(ref bool stored, bool value)
    {
        // Stored first, because SetPlaceSoundStatus reads the switches back from the record.
        stored = value;
        DataPort.option.SetPlaceSoundStatus(OptionBLL.Place.All);
    }
}
