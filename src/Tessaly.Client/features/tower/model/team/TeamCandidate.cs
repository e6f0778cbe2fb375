namespace Tessaly.Client.Features.Tower;

/// <summary>A hero or a mount that can be put into a tower team.</summary>
public abstract class TeamCandidate<TRecord>(TRecord record)
{
    public TRecord pvo { get; private set; } = record;

    public void setData(TRecord changed) => pvo = changed;
}

/// <summary>A hero who can be put into a tower team.</summary>
public abstract class HeroCandidate(User_pet hero) : TeamCandidate<User_pet>(hero)
{
    /// <summary>Counted from 1; 0 outside the team.</summary>
    protected internal int Position { get; set; }
}

/// <summary>A mount that can carry a tower team.</summary>
public abstract class MountCandidate(User_ride mount, bool isChosen) : TeamCandidate<User_ride>(mount)
{
    protected internal bool IsChosen { get; set; } = isChosen;
}
