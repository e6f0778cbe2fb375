namespace Tessaly.Client.Battle;

public enum PlayerSide { Friend, Enemy }

public enum SkillNamePos { None, Up, Down }

/// <summary>The floating name of the skill that one side has just cast.</summary>
public sealed class SkillNameView : Widget
{
    [Wired] Text txtName;
    [Wired] Vector2 posUp;
    [Wired] Vector2 posDown;
    [Wired] PlayerSide side;
    [Wired] Animator ani;

    public static SkillNameView? friendSkillName { get => field.Alive(); private set; }
    public static SkillNameView? enemySkillName { get => field.Alive(); private set; }

    /// <summary>Where the battle would name a skill as it is cast. The battle names none, so the views stay hidden.</summary>
    public static void View(string name, PlayerSide s, SkillNamePos pos, SceneObject? parent) { }

    public void Reset(string name, SkillNamePos _pos)
    {
        Object.SetActive(true);
        txtName.Value = name;
        ani.Play("SkillName.Show", 0);
        if (_pos != SkillNamePos.None)
            Box.At = _pos == SkillNamePos.Up ? posUp : posDown;
    }

    [Handler]
    public void OnAnimationEnd() => Object.SetActive(false);

    protected override void OnCreate()
    {
        if (side == PlayerSide.Friend)
            friendSkillName = this;
        else
            enemySkillName = this;

        Object.SetActive(false);
        FightPause.onPause += OnPause;
    }

    protected override void OnRemoved() => FightPause.onPause -= OnPause;

    /// <summary>Physics steps do not come during a pause, so an animator that follows them stands still.</summary>
    void OnPause(bool data) => ani.UpdateMode = data ? AnimUpdate.PhysicsStep : AnimUpdate.Unscaled;
}
