/*
 * Keeps one object alive across scenes to reapply the current place's mutes; a second one created
 * while it lives destroys itself.
 */
namespace Tessaly.Client.Fx;

/// <summary>Applies the sound switches again after every scene load.</summary>
public sealed class OptionsSetting : Behaviour
{
    static SceneObject? _instance;

    protected override void OnCreate()
    {
        if (_instance.IsAlive())
        {
            Object.DestroyNow();
            return;
        }

        _instance = Object;
        Object.KeepAcrossScenes();
    }

    protected override void OnSceneLoaded(Scene scene) => DataPort.option.SetPlaceSoundStatus(DataPort.option.currentPlace);
}
