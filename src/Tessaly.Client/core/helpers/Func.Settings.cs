namespace Tessaly.Client.Core;

public static partial class Func
{
    public const string SOUND_SETTING_TYPE = "soundSetting";
    public const int screenDefaultWidth = Screen.Width;
    public const int screenDefaultHeight = Screen.Height;

    static readonly int[] WidthByQuality =
        [screenDefaultWidth, screenDefaultWidth * 2 / 3, screenDefaultWidth / 2, screenDefaultWidth / 3];

    /// <summary>From 0, the sharpest, to 3.</summary>
    public static int screenQuality { get; private set; }

    /// <summary>
    /// Draws at a lower resolution, and answers its width. The qualities wrap around, so one button can step through them.
    /// </summary>
    public static int SetScreenQuality(int quality)
    {
        quality = quality >= WidthByQuality.Length ? 0 : quality < 0 ? WidthByQuality.Length - 1 : quality;
        if (quality != screenQuality)
        {
            screenQuality = quality;
            Preferences.SetInt("ScreenQuality", quality);
            Screen.Quality = (float)WidthByQuality[quality] / screenDefaultWidth;
        }

        return WidthByQuality[quality];
    }

    /// <summary>Writes one line to a file of the data folder, after or in place of what it holds.</summary>
    public static void CreateText(string path, string info, bool add)
    {
        if (App.DataFolder == "")
            return;

        // A file begun anew takes its place whole, so that a crash never leaves half of it; a line added is only a log's.
        var full = Path.Join(App.DataFolder, path);
        if (!add)
        {
            SafeFile.Write(full, System.Text.Encoding.UTF8.GetBytes(info + Environment.NewLine));
            return;
        }

        using var file = new StreamWriter(full, append: true);
        file.WriteLine(info);
    }

    public static void SaveSoundOption(JsonValue jd) => Preferences.SetString(SOUND_SETTING_TYPE, jd.ToJson());

    /// <summary>The switches "town", "fight", "ui" and "stopAll", each 0 or 1.</summary>
    public static JsonValue GetSoundOption()
    {
        if (JsonValue.TryParse(Preferences.GetString(SOUND_SETTING_TYPE), out var stored) && stored.IsObject)
            return stored;

        var defaults = new JsonValue { ["town"] = 1, ["fight"] = 1, ["ui"] = 1, ["stopAll"] = 0 };
        SaveSoundOption(defaults);
        return defaults;
    }

    /// <summary>Applies the stored sound options before the player's own have arrived.</summary>
    public static void InitCoverSound()
    {
        var options = GetSoundOption();
        var isSilent = options.Int("stopAll") == 1;
        Music.IsMuted = isSilent || options.Int("town") != 1;
        Sounds.IsMuted = isSilent || options.Int("ui") != 1;
    }

    /// <summary>The name under which the publisher's login key of this channel is stored.</summary>
    public static string GetGamePrefsSessionKey() => $"{GamePrefs.SessionKey}{GlobalData.I.channelID}";
}
