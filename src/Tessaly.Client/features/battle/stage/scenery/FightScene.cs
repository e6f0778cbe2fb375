namespace Tessaly.Client.Battle;

/// <summary>A scene's own opening animation, held on its first frame until the fight plays it.</summary>
public sealed class FightScene : BaseISingleton<FightScene>
{
    const string STATE = "Appear";
    const float EndShare = 0.95f;

    Animator? an;

    public bool isEnd { get; private set; }

    /// <summary>Plays the opening. A scene has only one, whatever name the fight gives it.</summary>
    public void Play(string state) => Rewind(speed: 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        an = Object.Get<Animator>();
        Rewind(speed: 0);
    }

    protected override void OnFrame() => isEnd |= an is null || an.Current.NormalizedTime >= EndShare;

    void Rewind(float speed)
    {
        isEnd = false;
        an?.Speed = speed;
        an?.Play(STATE, 0);
        an?.Advance(0);
    }
}
