namespace Tessaly.Client.Battle;

/// <summary>The flags of the creature that leads the pharaoh in; its animation sets them at its key frames.</summary>
public sealed class PharaohKing_init : Behaviour
{
    /// <summary>The pharaoh may show himself.</summary>
    public bool init { get; private set; }

    /// <summary>The creature has done and may go.</summary>
    public bool remove { get; private set; }

    [Handler]
    public void Init() => init = true;

    [Handler]
    public void Remove() => remove = true;
}
