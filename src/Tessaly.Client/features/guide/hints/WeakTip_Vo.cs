namespace Tessaly.Client.Guide;

/// <summary>What a step makes of a report that it was not waiting for.</summary>
public enum GuideVerdict { End, Accept, Ignore }

/// <summary>One step of a gentle guide.</summary>
public sealed class WeakTip_Vo
{
    public const string T_Close = "XXOOa";
    public const string T_ToFarm = "tofarm";
    public const string T_FarmMouseUp = "farmUp";
    public const string T_FarmMenu = "Farm.Menu";
    public const string T_MissionMain = "missionMain";
    public const string T_MissionDay = "missionDay";
    public const string T_DressBtn = "dressTab";
    public const string T_RideBtn = "rideTab";
    public const string T_CopyMap = "copymap";
    public const string T_CopyChapter = "copyChapter";
    public const string T_CopyNormalBtn = "copynormalbtn";
    public const string T_CopyEliteBtn = "copyelitebtn";
    public const string T_CopyClickOne = "touch_1";
    public const string T_FriendAdd = "addFriend";
    public const string T_ClickHero = "clickHero";
    public const string T_ClickSkill = "clickSkillPanel";
    public const string T_DragSkillEnd = "dskillEnd";
    public const string T_TeachSkillEnd = "TskillEnd";
    public const string T_EquipUp = "TEquipUp";

    public string name { get; set; } = "";
    public bool isMask { get; set; }
    public bool isFinger { get; set; } = true;
    public bool isCricle { get; set; } = true;

    /// <summary>The reports that complete the step.</summary>
    public List<string> nextTypes { get; set; } = [];

    /// <summary>The reports that only run <see cref="filterFunc"/>.</summary>
    public List<string> nextTypesFilter { get; set; } = [];

    /// <summary>The step after this one is not shown.</summary>
    public bool end { get; set; }

    public float delayShow { get; set; }

    /// <summary>The player may do as they like: other reports do not end the guide.</summary>
    public bool isOrderPass { get; set; }

    /// <summary>Where the finger is in a step without a target.</summary>
    public Vector2 vectFinger { get; set; }

    /// <summary>The path of the target; any text at all where <see cref="findContFunc"/> finds it.</summary>
    public string findContTrans { get; set; } = "";

    /// <summary>Asked every frame until it hands the target to the callback.</summary>
    public Action<Action<SceneObject?>>? findContFunc { get; set; }

    /// <summary>Runs when the step is left, whether completed or not.</summary>
    public Action? destroyFunc { get; set; }

    public Action? showFunc { get; set; }

    /// <summary>Runs when the step is completed, before the next is shown.</summary>
    public Action? openPanelFunc { get; set; }

    public Action? filterFunc { get; set; }
    public Action<WeakTip>? updataFunc { get; set; }

    /// <summary>The step outlasts a change of scene.</summary>
    public bool isChangScene { get; set; }

    /// <summary>Judges any other report by the object that it is about.</summary>
    public Func<object, GuideVerdict>? nextFunc { get; set; }

    /// <summary>Where the finger is on the target.</summary>
    public Vector2 vectFindNameoffset { get; set; }

    /// <summary>A view that opens as the step is shown.</summary>
    public string openSys { get; set; } = "";

    /// <summary>The taps still needed on the overlay's own button.</summary>
    public int clickNext { get; set; }

    public string soundKey { get; set; } = "";
    public bool isArrow { get; private set; }
    public Vector2 E_Pos { get; set; }
    public Vector3 E_Rotation { get; set; }
    public Vector3 E_Scale { get; set; }
    public string msgBtnLabel { get; private set; } = "";
    public Action? msgBtnAct { get; private set; }
    public string msg { get; set; } = "";
    public Vector2 msgPos { get; set; }

    public bool HasTarget => findContTrans != "";

    /// <summary>Shows an arrow in place of the finger.</summary>
    public void setArrow(Vector2 pos, Vector3 rotation, Vector3 scale) =>
        (E_Pos, E_Rotation, E_Scale, isArrow) = (pos, rotation, scale, true);

    public void msgBtnShow(string label, Action action) => (msgBtnLabel, msgBtnAct) = (label, action);
}
