namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Dresses a figure that is built of sprites, by swapping those of its pieces.</summary>
public sealed class BodyPart : DressChanger
{
    const string Group = "bodyPart";

    [Wired] SpriteRenderer? head, head2;
    [Wired] SpriteRenderer? body, leg_left, leg_right, arm_left, arm_left2, arm_right, arm_right2, hand_left, hand_right;
    [Wired] SpriteRenderer? cloakup, cloakdown, cloakLeft, cloakRight, cloakMiddle;
    [Wired] SpriteRenderer? skirtFront, skirtBehind, skirtBehindR, skirtBehindL;
    [Wired] SpriteRenderer? wingR, wingL, back;
    [Wired] SpriteRenderer? weaponR, weaponL, weaponL2, weaponLDown;

    // The template's own sprites; both wings wear one.
    Sprite? _head, _head2;
    Sprite? _body, _leg_left, _leg_right, _arm_left, _arm_right, _arm_left2, _arm_right2, _hand_left, _hand_right;
    Sprite? _cloakup, _cloakdown, _cloakLeft, _cloakRight, _cloakMiddle;
    Sprite? _skirtFront, _skirtBehind, _skirtBehindR, _skirtBehindL;
    Sprite? _wings, _back;
    Sprite? _weaponR, _weaponL, _weaponL2, _weaponLDown;
    bool isRemembered;

    /// <summary>The first phase is the template's own sprites, and has no bundle.</summary>
    internal override void WearPhaseOf(User_pet hero) =>
        InitEquipUrl = hero.BGrow.GetPhaseUI > 1 ? PersonModel.PhaseName(hero) : "";

    /// <summary>Puts on the head of a costume or a phase's look.</summary>
    public void changeHead(string look)
    {
        Wear(PartMap.Head, look);

        // Only a costume changes the second head piece; the look of a phase leaves the template's.
        if (dressDCache[PartMap.Head] == "")
            head2?.Sprite = _head2;
    }

    public void changeBody(string look) => Wear(PartMap.Body, look);

    public void changeBack(string look) => Wear(PartMap.Back, look);

    public void changeWeapon(string look) => Wear(PartMap.Weapon, look);

    /// <summary>A piece without a sprite is put out, so that a costume can leave one bare.</summary>
    public void UpdateSpriteRenderer()
    {
        foreach (var renderer in PartMap.Parts.SelectMany(PiecesOf).Select(piece => piece.Renderer).OfType<SpriteRenderer>())
            renderer.Enabled = renderer.Sprite is not null;
    }

    protected override void OnCreate() => RememberOwnSprites();

    protected override void Redress()
    {
        if (body is null)
            return;

        RememberOwnSprites();
        foreach (var part in PartMap.Parts)
        {
            if (LookOf(part) is { Length: > 0 } look)
                AppLoad.LoadAsset(BundleOf(look), Group, () => LoadComplete(part, look));
            else
                RevertToOwn(part);
        }
    }

    static string BundleOf(string look) => $"icon/dressrole/{look.ToLowerInvariant()}";

    /// <summary>A bare part shows the phase's look, or failing that the template's own.</summary>
    string LookOf(int part) => dressDCache[part] == "" ? InitEquipUrl : dressDCache[part];

    /// <summary>Taken once, before anything changes them: a builder may set the look before the figure is first shown.</summary>
    void RememberOwnSprites()
    {
        if (isRemembered)
            return;

        isRemembered = true;
        (_head, _head2) = (head?.Sprite, head2?.Sprite);
        (_body, _leg_left, _leg_right) = (body?.Sprite, leg_left?.Sprite, leg_right?.Sprite);
        (_arm_left, _arm_right, _arm_left2, _arm_right2) = (arm_left?.Sprite, arm_right?.Sprite, arm_left2?.Sprite, arm_right2?.Sprite);
        (_hand_left, _hand_right) = (hand_left?.Sprite, hand_right?.Sprite);
        (_cloakup, _cloakdown, _cloakMiddle) = (cloakup?.Sprite, cloakdown?.Sprite, cloakMiddle?.Sprite);
        (_cloakLeft, _cloakRight) = (cloakLeft?.Sprite, cloakRight?.Sprite);
        (_skirtFront, _skirtBehind) = (skirtFront?.Sprite, skirtBehind?.Sprite);
        (_skirtBehindR, _skirtBehindL) = (skirtBehindR?.Sprite, skirtBehindL?.Sprite);
        (_wings, _back) = (wingR?.Sprite, back?.Sprite);
        (_weaponR, _weaponL, _weaponL2, _weaponLDown) = (weaponR?.Sprite, weaponL?.Sprite, weaponL2?.Sprite, weaponLDown?.Sprite);
    }

    /// <summary>Each piece of a part, with its own sprite and the name of the one that a costume gives it.</summary>
    (SpriteRenderer? Renderer, Sprite? Own, string Sprite)[] PiecesOf(int part) => part switch
    {
        PartMap.Head => [(head, _head, "head"), (head2, _head2, "head2")],
        PartMap.Body =>
        [
            (body, _body, "body"), (leg_left, _leg_left, "leg_left"), (leg_right, _leg_right, "leg_right"),
            (arm_left, _arm_left, "arm_left"), (arm_right, _arm_right, "arm_right"),
            (arm_left2, _arm_left2, "arm_left2"), (arm_right2, _arm_right2, "arm_right2"),
            (hand_left, _hand_left, "hand_left"), (hand_right, _hand_right, "hand_right"),
            (cloakup, _cloakup, "cloakup"), (cloakdown, _cloakdown, "cloakdown"), (cloakMiddle, _cloakMiddle, "cloakMiddle"),
            (cloakLeft, _cloakLeft, "cloakLR"), (cloakRight, _cloakRight, "cloakLR"),
            (skirtFront, _skirtFront, "skirtFront"), (skirtBehind, _skirtBehind, "skirtBehind"),
            (skirtBehindR, _skirtBehindR, "skirtBehind_R"), (skirtBehindL, _skirtBehindL, "skirtBehind_L"),
        ],
        PartMap.Back => [(wingR, _wings, "wings"), (wingL, _wings, "wings"), (back, _back, "back")],
        PartMap.Weapon =>
        [
            (weaponR, _weaponR, "weaponR"), (weaponL, _weaponL, "weaponL"), (weaponL2, _weaponL2, "weaponL2"),
            (weaponLDown, _weaponLDown, "weaponL"),
        ],
        _ => [],
    };

    void LoadComplete(int part, string look)
    {
        // A later request may have asked for something else while this one loaded.
        if (!this.IsAlive() || look != LookOf(part))
            return;

        Action<string> change = part switch
        {
            PartMap.Head => changeHead,
            PartMap.Body => changeBody,
            PartMap.Back => changeBack,
            _ => changeWeapon,
        };
        change(look);
        UpdateSpriteRenderer();
    }

    /// <summary>A piece that the bundle has no picture for is left bare.</summary>
    void Wear(int part, string look)
    {
        var bundle = BundleOf(look);
        foreach (var (renderer, _, sprite) in PiecesOf(part))
            renderer?.Sprite = LoadManager.FindBundleAsset<Sprite>(bundle, sprite);
    }

    void RevertToOwn(int part)
    {
        foreach (var (renderer, own, _) in PiecesOf(part))
            renderer?.Sprite = own;
        UpdateSpriteRenderer();
    }
}
