namespace Tessaly.Client.Guide;

/// <summary>The shape of the light spot in a darkened screen.</summary>
public enum EmptyType { Empty, Circle, Rect }

/// <summary>One step of the forced tutorial. The constants are the events that screens report to move it on.</summary>
public sealed class SLGTutorialStep
{
    public const int NoCode = -1;
    public const int Curr_MiddleBtn = 0, Curr_GetMission = 1, Curr_SelectChapter = 2, Curr_SelectPass = 3, Curr_GoFight = 4;
    public const int Curr_NpcTalk = 5, Curr_MinssionGoOn = 6, Curr_MainCardBtn = 7, Curr_CardHeroBtn = 8, Curr_CardBack = 9;
    public const int Curr_CardClose = 10, Curr_MainHeroBtn = 11, Curr_PutOn = 12, Curr_CloseHeroBtn = 13;
    public const int Curr_OneKeyEquip = 14, Curr_EquipUp = 15, Curr_EquipBtn = 16;

    bool _hasFollowVect3;
    Vector3 _followTagPos;
    bool _isShowJianTou;

    /// <summary>The designer's label, which is shown nowhere.</summary>
    public string name { get; set; } = "";

    public string soundKey { get; set; } = "";

    /// <summary>The events that may show this step; any, if there are none.</summary>
    public List<int> currBefor { get; set; } = [];

    /// <summary>The step has a point for the hole, or a widget that the hole follows from there.</summary>
    public bool hasFollowVect3 => _hasFollowVect3;

    public Vector3 followTagPos => _followTagPos;

    /// <summary>The path of a widget that the hole follows instead of the fixed point.</summary>
    public string findContTrans { get; set; } = "";

    /// <summary>Finds that widget where a path cannot, and hands it to its argument.</summary>
    public Action<Action<SceneObject?>>? findContFunc { get; set; }

    /// <summary>The camera of the world that the target point lies in.</summary>
    public Camera? camera { get; set; }

    public string message { get; set; } = "";
    public Vector2 msgConPos { get; set; }
    public float delayShow { get; set; }

    /// <summary>The advance after this step only hides the overlay.</summary>
    public bool end { get; set; }

    public bool mask { get; set; }
    public EmptyType emptyType { get; set; }
    public Vector2 maskOffset { get; set; }
    public Vector2 maskSize { get; set; }

    /// <summary>Every touch goes through the overlay.</summary>
    public bool touchPierced { get; set; }

    public Vector2 touchSize { get; set; }

    /// <summary>The ring goes round the whole widget that the hole follows, its labels and badges with it, not the hole alone.</summary>
    public bool ringsWholeTarget { get; set; }

    /// <summary>An arrow takes the place of the finger.</summary>
    public bool IsShowJianTou => _isShowJianTou;

    public Vector2 E_Pos { get; private set; }
    public Vector3 E_Rotation { get; private set; }
    public Vector3 E_Scale { get; private set; }

    public void setFollow(Vector3 target) => (_followTagPos, _hasFollowVect3) = (target, true);

    public void setShowJianTou(Vector2 pos, Vector3 rotation, Vector3 scale) =>
        (E_Pos, E_Rotation, E_Scale, _isShowJianTou) = (pos, rotation, scale, true);

    public bool Accepts(int nextType) => nextType == NoCode || currBefor.Count == 0 || currBefor.Contains(nextType);
}
