namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Gives a hero the look of its exclusive equipment: by a skin if it is a rig, and otherwise by other sprites.</summary>
public sealed class PersonChangeDress : Behaviour
{
    const string changeSkinStr = "Exclusive", SpriteBundle = "icon/dresshero";

    [Wired] RigRenderer? skeletonRenderer;
    [Wired] SpriteRenderer[] spriteRenderer = [];
    [Wired] SceneObject[] objEffect = [];

    Sprite?[]? spriteCache;
    bool isExclusive;

    /// <summary>The hero's everyday skin.</summary>
    [Wired] public string InitSkinStr { get; set; } = Rig.DefaultSkin;

    public void ChangeSkin()
    {
        isExclusive = true;
        if (skeletonRenderer is not null)
            ChangeSkinSkelvo(skeletonRenderer);
        else
            AppLoad.LoadAsset(SpriteBundle, nameof(PersonChangeDress), ChangeSkinSprite);
    }

    public void RevertSkin()
    {
        isExclusive = false;
        if (skeletonRenderer is not null)
            RevertSkinSkelvo(skeletonRenderer);
        else
            RevertSkinSprite();
    }

    protected override void OnCreate() => ShowEffects();

    void ChangeSkinSkelvo(RigRenderer figure)
    {
        RevertSkinSkelvo(figure);
        foreach (var slot in figure.Slots)
            slot.Attachment = figure.Rig?.FindAttachment(changeSkinStr, slot.Name) ?? slot.Attachment;
    }

    void RevertSkinSkelvo(RigRenderer figure) => figure.Skin = InitSkinStr;

    void ChangeSkinSprite()
    {
        if (!this.IsAlive() || !isExclusive)
            return;

        spriteCache ??= Array.ConvertAll(spriteRenderer, piece => piece.Sprite);
        foreach (var piece in spriteRenderer)
            piece.Sprite = LoadManager.GetBundleAsset<Sprite>(SpriteBundle, piece.Object.Name);
        ShowEffects();
    }

    void RevertSkinSprite()
    {
        foreach (var (piece, sprite) in spriteRenderer.Zip(spriteCache ?? []))
            piece.Sprite = sprite;
        ShowEffects();
    }

    void ShowEffects() => Array.ForEach(objEffect, effect => effect.SetActive(isExclusive));
}
