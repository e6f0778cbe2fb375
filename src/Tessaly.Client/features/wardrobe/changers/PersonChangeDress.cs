namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Gives a hero the look of its exclusive equipment: by a skin if it is a rig, and otherwise by other sprites.</summary>
public sealed class PersonChangeDress : Behaviour
{
    const string changeSkinStr = "Exclusive", SpriteBundle = "icon/dresshero";

    [Wired] RigRenderer? skeletonRenderer;
    [Wired] SpriteRenderer[] spriteRenderer = [];
    [Wired] SceneObject[] objEffect = [];

    /// <summary>The hero's everyday skin.</summary>
    [Wired] string initSkinStr = Rig.DefaultSkin;

    Sprite?[] spriteCache = [];

    /// <summary>What the exclusive skin puts into each slot that it fills; read once, as it never changes.</summary>
    Dictionary<string, Attachment>? attachmentD;

    bool isExclusive;

    public string InitSkinStr
    {
        get => initSkinStr;
        set => initSkinStr = value;
    }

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

    /// <summary>A figure of sprites keeps its own, to give them back when the look is taken off.</summary>
    protected override void OnCreate()
    {
        if (skeletonRenderer is null)
            spriteCache = Array.ConvertAll(spriteRenderer, piece => piece.Sprite);
        ShowEffects();
    }

    /// <summary>The everyday skin, with every slot that the exclusive skin fills taken from that.</summary>
    void ChangeSkinSkelvo(RigRenderer figure)
    {
        if (attachmentD is null)
        {
            figure.Skin = changeSkinStr;
            attachmentD = [];
            foreach (var slot in figure.Slots)
            {
                if (slot.Attachment is { } attachment)
                    attachmentD[slot.Name] = attachment;
            }
        }

        RevertSkinSkelvo(figure);
        foreach (var (name, attachment) in attachmentD)
            figure.FindSlot(name)?.Attachment = attachment;
    }

    void RevertSkinSkelvo(RigRenderer figure) => figure.Skin = initSkinStr;

    void ChangeSkinSprite()
    {
        if (!this.IsAlive() || !isExclusive)
            return;

        foreach (var piece in spriteRenderer)
            piece.Sprite = LoadManager.GetBundleAsset<Sprite>(SpriteBundle, piece.Object.Name);
        ShowEffects();
    }

    void RevertSkinSprite()
    {
        foreach (var (piece, sprite) in spriteRenderer.Zip(spriteCache))
            piece.Sprite = sprite;
        ShowEffects();
    }

    void ShowEffects() => Array.ForEach(objEffect, effect => effect.SetActive(isExclusive));
}
