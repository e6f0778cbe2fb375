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

    /// <summary>Gathered before the first change, while the renderers still show the template's sprites.</summary>
    Piece[] Pieces => field ??=
    [
        .. Part(PartMap.Head, (head, "head"), (head2, "head2")),
        .. Part(PartMap.Body,
            (body, "body"), (leg_left, "leg_left"), (leg_right, "leg_right"), (arm_left, "arm_left"), (arm_right, "arm_right"),
            (arm_left2, "arm_left2"), (arm_right2, "arm_right2"), (hand_left, "hand_left"), (hand_right, "hand_right"),
            (cloakup, "cloakup"), (cloakdown, "cloakdown"), (cloakLeft, "cloakLR"), (cloakRight, "cloakLR"),
            (cloakMiddle, "cloakMiddle"), (skirtFront, "skirtFront"), (skirtBehind, "skirtBehind"),
            (skirtBehindR, "skirtBehind_R"), (skirtBehindL, "skirtBehind_L")),
        .. Part(PartMap.Back, (wingR, "wings"), (wingL, "wings"), (back, "back")),
        .. Part(PartMap.Weapon, (weaponR, "weaponR"), (weaponL, "weaponL"), (weaponL2, "weaponL2"), (weaponLDown, "weaponL")),
    ];

    /// <summary>The first phase is the template's own sprites, and has no bundle.</summary>
    internal override void WearPhaseOf(User_pet hero) =>
        InitEquipUrl = hero.BGrow.GetPhaseUI > 1 ? PersonModel.PhaseName(hero) : "";

    protected override void Redress()
    {
        if (body is null)
            return;

        foreach (var part in PartMap.Parts)
        {
            if (BundleOf(part) is { } bundle)
                AppLoad.LoadAsset(bundle, Group, () => LoadComplete(part, bundle));
            else
                UpdateSpriteRenderer(part, piece => piece.Own);
        }
    }

    static IEnumerable<Piece> Part(int part, params (SpriteRenderer? Renderer, string Sprite)[] pieces)
    {
        foreach (var (renderer, sprite) in pieces)
        {
            if (renderer is not null)
                yield return new(part, renderer, sprite, renderer.Sprite);
        }
    }

    string? BundleOf(int part) => (dressDCache[part] == "" ? InitEquipUrl : dressDCache[part]) is { Length: > 0 } look
        ? $"icon/dressrole/{look.ToLowerInvariant()}"
        : null;

    void LoadComplete(int part, string bundle)
    {
        if (!this.IsAlive() || bundle != BundleOf(part))
            return;

        // Only a costume changes the second head piece; the look of a phase leaves the template's.
        UpdateSpriteRenderer(part, piece => piece.Renderer == head2 && dressDCache[part] == ""
            ? piece.Own
            : LoadManager.FindBundleAsset<Sprite>(bundle, piece.SpriteName));
    }

    void UpdateSpriteRenderer(int part, Func<Piece, Sprite?> spriteOf)
    {
        foreach (var piece in Pieces.Where(piece => piece.Part == part))
        {
            piece.Renderer.Sprite = spriteOf(piece);
            piece.Renderer.Enabled = piece.Renderer.Sprite is not null;
        }
    }

    sealed record Piece(int Part, SpriteRenderer Renderer, string SpriteName, Sprite? Own);
}
