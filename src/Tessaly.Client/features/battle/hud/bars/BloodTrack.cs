namespace Tessaly.Client.Battle;

/// <summary>The health bar that follows a unit. It is pooled, and hides by shrinking to nothing.</summary>
public sealed class BloodTrack : Behaviour
{
    const float _Scale = 0.8f, FarScale = 0.52f;
    const int FarCameraSize = 20;
    const float DefaultHeight = 2.5f, FixedHeight = 0.5f;
    const float Wounded = 0.3f, Dying = 0.1f;

    [Wired] List<Sprite> CareerArray = [];
    [Wired] Image bloodSlider;
    [Wired] Image? CareerImage;
    [Wired] Image? bloodImage;

    /// <summary>A hero's fill when healthy, wounded and dying.</summary>
    [Wired] Sprite[] _sprite = [];

    BuffUIController? m_buffUIController;

    public SceneObject? RoleObject { get; set; }

    /// <summary>The unit; none while the bar is free.</summary>
    public RoleBase? _base
    {
        get;
        set
        {
            field = value;
            ShowCareer();
        }
    }

    /// <summary>The height above the unit at which the bar first stands.</summary>
    public float h { get; set; }

    /// <summary>That height as it was when the bar was first shown.</summary>
    public float dataH { get; private set; }

    /// <summary>The camera of the fight, through which the bar finds its unit on the screen.</summary>
    public Camera? uiCamera { get; private set; }

    /// <summary>Stands just above the object, whatever the unit's height.</summary>
    [Wired] public bool FixHight { get; set; }

    /// <summary>When off, the bar hides itself while it is empty; otherwise that is left to the unit.</summary>
    [Wired] public bool CanDestroy { get; set; } = true;

    [Wired] public float offSetX { get; set; }

    /// <summary>The bar's world height when it was first shown.</summary>
    public float hight { get; private set; }

    /// <summary>That height, and whatever it has been raised by since.</summary>
    public float ApramHight { get; private set; }

    /// <summary>The unit's buff icons.</summary>
    public BuffUIController buffUIController => m_buffUIController ??= Object.GetOrAdd<BuffUIController>();

    bool IsOwnHero => _base is { HasData: true, Data.type: Role_Const.Role };

    public void SetBlood(float current, float total)
    {
        var fill = current / total;
        bloodSlider.FillAmount = fill;
        if (IsOwnHero && _sprite.Length > 0)
            bloodImage?.Sprite = _sprite[fill switch { < Dying => 2, < Wounded => 1, _ => 0 }];

        if (!CanDestroy && (fill <= 0 || Object.LocalScale.X == 0))
            Resize(fill <= 0 ? 0 : _Scale);
    }

    /// <summary>Hides the bar either way; with false it also stops following.</summary>
    public void SetEnabled(bool isbool)
    {
        Resize(0);
        Enabled &= isbool;
    }

    public void SetEnabled2(bool ib)
    {
        Enabled = ib;
        Resize(ib ? _Scale : 0);
    }

    /// <summary>Makes the bar smaller under the widest camera.</summary>
    public void SetlocalScale(int scale)
    {
        if (scale == FarCameraSize && Object.LocalScale.X != 0)
            Resize(FarScale);
    }

    public void SetParent()
    {
        uiCamera = Camera.Main;
        HudSpace.Adopt(Object);
    }

    public void SetHeightLift(float _Distance) => ApramHight += _Distance;

    /// <summary>Brings the main role's bar in front of the others.</summary>
    public void SetSiblingIndex()
    {
        if (_base.Alive() is { Data.mainRole: true })
            Object.MoveToLastSibling();
    }

    public void Reset()
    {
        SetEnabled2(false);
        _base = null;
    }

    protected override void OnCreate() => Resize(_Scale);

    protected override void OnFirstFrame()
    {
        SetParent();
        ShowCareer();
        if (h == 0)
            h = DefaultHeight;

        dataH = h;
        if (RoleObject.Alive() is { Position: var feet })
            HudSpace.PlaceOver(Object, new(feet.X, feet.Y + dataH, 0), uiCamera);

        hight = ApramHight = Object.Position.Y;
        SetlocalScale((int)(Camera.Main?.Size ?? 0));
    }

    protected override void OnLateFrame()
    {
        if (_base.Alive() is { } unit && RoleObject.Alive() is { Position: var feet })
            HudSpace.PlaceOver(Object, new(feet.X + offSetX, FixHight ? feet.Y + FixedHeight : unit.getHrutHight(), 0), uiCamera);
    }

    void ShowCareer()
    {
        if (_base is { } hero && IsOwnHero)
            CareerImage?.Sprite = CareerArray.ElementAtOrDefault(hero.Data.career - 1);
    }

    void Resize(float scale) => Object.LocalScale = new(scale);
}
