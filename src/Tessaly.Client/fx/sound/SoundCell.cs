namespace Tessaly.Client.Fx;

/// <summary>A control with a sound of its own.</summary>
public interface ISoundCell
{
    string soundCellName { get; }
}

/// <summary>Names the sound group of a cell; the empty name means the usual click.</summary>
public sealed class SoundCell : Behaviour, ISoundCell
{
    [Wired] string _soundName = "";

    public string soundCellName => _soundName;
}
