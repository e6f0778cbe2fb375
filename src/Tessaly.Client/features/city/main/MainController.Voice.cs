namespace Tessaly.Client.City;

// The voice of the tutorial and the guides.
public sealed partial class MainController
{
    static SceneObject? audioObj;

    /// <summary>Plays a line as soon as its bundle is in, unless it has been stopped by then.</summary>
    public static void PlaySound(string url, string key)
    {
        StopSound();
        var speaker = audioObj = new SceneObject(key);
        if (AudioPlay(url, key))
            Log.Guard(() => AppLoad.LoadAsset(url, key, Speak), speaker);
        else
            Speak();

        void Speak()
        {
            if (speaker == audioObj.Alive() && !Sounds.IsMuted && LoadManager.GetBundleAsset<AudioClip>(url, key) is { } line)
                speaker.Add(new AudioSource { Clip = line }).Play();
        }
    }

    public static void StopSound()
    {
        audioObj.Alive()?.Destroy();
        audioObj = null;
    }

    /// <summary>True when the clip has yet to be loaded.</summary>
    public static bool AudioPlay(string url, string key) => LoadManager.FindBundleAsset<AudioClip>(url, key) is null;
}
