namespace Tessaly.Client.Battle;

/// <summary>An object's slot in the battle's order of depth; a lower one is in front.</summary>
public enum LayerData
{
    RoleTop, RoleMain, RoleLeft, Boss, RoleRightJ, RoleRightY, Thing, Tower, RoleLast, UI, EffFront, EffBack, Bg, None,
}

/// <summary>A band of depth that is sorted on its own.</summary>
public enum LayerType { Bg, EffBack, Shadow, UI, Role, EffFront }

/// <summary>A health bar's slot.</summary>
public enum LayerBloodUi { Top, MainRole, LeftSide, RightSideJ, RightSideY, Others }

/// <summary>The slots that a unit wishes for itself and its health bar.</summary>
public sealed class LayerVo
{
    public LayerData role { get; set; }
    public LayerBloodUi bloodUi { get; set; }
}
