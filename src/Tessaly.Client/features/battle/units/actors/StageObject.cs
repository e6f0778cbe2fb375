namespace Tessaly.Client.Battle;

/// <summary>Anything that stands on the battle stage.</summary>
public abstract class StageObject : Behaviour
{
    Body? _rigidbody2d;
    string? _m_tag;

    public StageObject m_stageObject => this;
    public SceneObject m_gameObject => Object;
    public SceneObject m_transform => Object;

    /// <summary>The side's tag, read once: hit tests ask it of every target in every step.</summary>
    public string m_tag => _m_tag ??= Object.Tag;
    public Body? m_rigidbody2d => _rigidbody2d = _rigidbody2d.Alive() ?? Object.Get<Body>();

    /// <summary>The body's velocity; without a body it stays zero.</summary>
    public Vector2 Velocity
    {
        get => m_rigidbody2d?.Velocity ?? default;
        set => m_rigidbody2d?.Velocity = value;
    }

    public float X => Object.Position.X;

    /// <summary>A pull-in's factor on gravity. It lasts one step.</summary>
    public float pullInGravityScale { get; set; } = 1;

    /// <summary>The first frame has come.</summary>
    public bool IsStart { get; set; }

    public void SetTag(string tag) => Object.Tag = _m_tag = tag;

    protected override void OnFirstFrame() => (IsStart, _m_tag) = (true, Object.Tag);
}

/// <summary>The kinds of actor, as flags.</summary>
[Flags]
public enum StageObjectType
{
    None = 0,
    PLAYER = 1,
    ENEMY = 2,
    NETWORK = 4,
    AI = 8,
    OBJECT = 16,
}
