namespace Tessaly.Client.Core;

/// <summary>An object's identity in the room. The thousands of its id are its owner's id; 0 there means the scene.</summary>
public sealed class TetherView : Behaviour
{
    public const int IdsPerOwner = 1000;

    public int ViewId
    {
        get;
        set
        {
            if (TetherNetwork.Views.GetValueOrDefault(field) == this)
                TetherNetwork.Views.Remove(field);
            if ((field = value) > 0)
                TetherNetwork.Views[value] = this;
        }
    }

    public int InstantiationId { get; set; }

    public bool IsRuntimeInstantiated { get; set; }

    public int OwnerId => ViewId < IdsPerOwner ? TetherNetwork.MasterClient.Id : ViewId / IdsPerOwner;

    protected override void OnRemoved() => ViewId = 0;
}
