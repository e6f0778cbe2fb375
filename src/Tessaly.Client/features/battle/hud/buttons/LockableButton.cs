namespace Tessaly.Client.Battle;

/// <summary>A button that is barred in fights between players and in the tutorial. It is the instance while it shows.</summary>
public abstract class LockableButton<T> : BaseISingleton<T> where T : LockableButton<T>
{
    [Wired] SceneObject locker;

    public bool _lock => GameInfo.fightSType.isPvp || FightTeachManager.isTeach;

    public virtual void UpdateView() => locker.SetActive(_lock);

    protected override void OnActivated() => CheckInstance();

    protected override void OnFirstFrame() => UpdateView();

    protected override void OnDeactivated()
    {
        if (Current == this)
            SetInstance(null);
    }
}
