namespace Tessaly.Engine.Animation;

/// <summary>A place on one figure that shows an attachment: its skin's, or any other that it is given.</summary>
public sealed class RigSlot
{
    readonly RigRenderer owner;

    internal RigSlot(RigRenderer owner, string name)
    {
        (this.owner, Name) = (owner, name);
        Reset();
    }

    public string Name { get; }
    public Attachment? Attachment
    {
        get;
        set
        {
            field = value;
            owner.MarkFresh();
        }
    }

    /// <summary>Goes back to what the current skin puts here.</summary>
    public void Reset() => Attachment = owner.Rig?.FindAttachment(owner.Skin, Name);
}
