namespace Tessaly.Client.Guide;

// Each of these comes with the screens that it points at.
[Pending] public sealed class WeakTip_StMisCallHero : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisRoleEquipStrong : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisRoleEquipAdvanced : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisRolePutEquip6 : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisSuperEquip : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisSuperEquip234 : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisFirstRoleEquipStrong : WeakTip_Step;
