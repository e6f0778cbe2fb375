namespace Tessaly.Client.Guide;

// Each of these comes with the screens that it points at.
[Pending] public sealed class WeakTip_StepMaid : WeakTip_Step;
[Pending] public sealed class WeakTip_StepCallHero : WeakTip_Step;
[Pending] public sealed class WeakTip_StepLadder : WeakTip_Step;
[Pending] public sealed class WeakTip_StepCopyActivTower : WeakTip_Step;
[Pending] public sealed class WeakTip_StepCopyActivGulf : WeakTip_Step;
[Pending] public sealed class WeakTip_StepRoleEquip : WeakTip_Step;
[Pending] public sealed class WeakTip_StepRoleEquipRefine : WeakTip_Step;
[Pending] public sealed class WeakTip_StepRoleEquipStone : WeakTip_Step;
[Pending] public sealed class WeakTip_StepGuild : WeakTip_Step;
[Pending] public sealed class WeakTip_StepCopyActivMonster : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisCallHero : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisRoleEquipStrong : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisRoleEquipAdvanced : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisRolePutEquip6 : WeakTip_Step;
[Pending] public sealed class WeakTip_StepRide : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisSuperEquip : WeakTip_Step;
[Pending] public sealed class WeakTip_StepMaidOut : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisSuperEquip234 : WeakTip_Step;
[Pending] public sealed class WeakTip_StMisFirstRoleEquipStrong : WeakTip_Step;
[Pending] public sealed class WeakTip_Step7DayActiv : WeakTip_Step;
[Pending] public sealed class WeakTip_StepFirstCharge : WeakTip_Step;
[Pending] public sealed class WeakTip_StepPicture : WeakTip_Step;
