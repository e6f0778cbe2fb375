using static Tessaly.Client.Guide.FightTeachType;

namespace Tessaly.Client.Guide;

/// <summary>The second fight teaches dodging the boss, and finishing it with the ultimate.</summary>
public sealed class FihgtTeach2() : FightTeach([Start, StartPet, Skill, Sprint, InAoyiDisForBoss, ClickAoyi])
{
    public const string Boss = "B_Yezitou";

    const float WindUpSeconds = 1.5f, RetrySeconds = 0.1f, FullRage = 1000;

    bool isWindingUp;

    /// <summary>Until then the character gains no rage, so that the ultimate waits for its lesson.</summary>
    public bool canAddRage { get; private set; }

    public override void Destroy() => DelayActionManager.Current?.RemoveDelayAction(BossSkill1);

    protected override bool Accepts(FightTeachType type, object? data)
    {
        var boss = data is RoleBase { Data.name: Boss } unit ? unit : null;
        if (type == Skill && boss?.curretStuts == Role_Const.SKILL1 && !isWindingUp)
        {
            isWindingUp = true;
            Schedule(WindUpSeconds);
        }

        return type switch
        {
            StartPet => boss is not null,
            Skill => data == this,
            _ => true,
        };
    }

    protected override void Respond(FightTeachType type, object? data)
    {
        switch (type)
        {
            case Start:
                Teach.ShowTeach();
                break;
            case StartPet when data is RoleBase boss:
                boss.findAtkArm?.FindSelectForRidicule2(Player);
                boss.Data.GetSkill(Role_Const.SKILL1)?.Reset(0);
                break;
            case Skill:
                Ask();
                break;
            case InAoyiDisForBoss:
                canAddRage = true;
                Player?.rage = FullRage;
                AskForSkill();
                break;
            case Sprint or ClickAoyi:
                Resume();
                break;
        }
    }

    void Schedule(float seconds) =>
        DelayActionManager.I.DelayAction(BossSkill1, seconds, unscaledTime: true, withoutGamePause: true);

    /// <summary>Only a sprint ends the pause, so the lesson waits until the character is free to sprint.</summary>
    void BossSkill1()
    {
        if (GameInfo.isFightEnd)
            return;

        if (Player is MainRole { IsDie: false, IsFreeToSprint: true })
            OnTarget(Skill, this, force: false);
        else
            Schedule(RetrySeconds);
    }
}
