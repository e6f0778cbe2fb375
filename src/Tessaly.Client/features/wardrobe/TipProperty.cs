/*
 * Fills rows with stat names and values, and separately slides the panel up or down frame by
 * frame. UpdateUI gets each value as text from ValueOf, and the row number ties the field list to
 * both text arrays, which need at least as many entries as it has. The slide keeps its own state:
 * OnFrame moves the panel until it reaches the chosen height and then sets the direction to 0, so
 * another slide needs another call of setDirection.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>What a <see cref="TipProperty"/> lists.</summary>
public sealed class TipPropertyVo
{
    /// <summary>The stats that the wardrobe's views list, from the top.</summary>
    public static readonly PropertyField[] WardrobeStats =
    [
        PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef,
        PropertyField.CritDamageRate, PropertyField.CritReductionRate,
    ];

    public Property propData { get; set; } = new();
    public string color { get; set; } = "#ffffff";
    public bool animationPlay { get; set; }

    /// <summary>
    /// A copy for each instance, so that changing an entry here leaves the shared list as it is.
    /// </summary>
    public PropertyField[] propertyfield { get; set; } = [.. WardrobeStats];
}

/// <summary>A small panel of stats that slides between two heights.</summary>
public sealed class TipProperty : UIViewController<TipPropertyVo>
{
    const int Lowered = 0, Raised = 1;

    [Wired] Text[] txtProperty;
    [Wired] Text[] txtPropertyName;
    [Wired] Animator[] txtAnimator = [];
    [Wired] SceneObject? main;
    [Wired] SceneObject? mainNon;
    [Wired] public bool isPlay = true;
    [Wired] int[] target = [-255, 0];
    [Wired] int direction = -1;

    /// <summary>How far it slides in a frame.</summary>
    [Wired] float tween = 20;

    public void SetTarget(int lowered, int raised) => target = [lowered, raised];

    /// <summary>1 to rise, -1 to sink.</summary>
    public void setDirection(int value) => direction = value;

    public void SetVisible(bool hasStats)
    {
        main?.SetActive(hasStats);
        mainNon?.SetActive(!hasStats);
    }

    protected override void UpdateUI()
    {
        foreach (var (row, field) in data.propertyfield.Index())
        {
            // Null means a field that ValueOf has no case for; its row then shows Hp, both name
            // and value.
            var value = ValueOf(field, data.propData);
            txtPropertyName[row].Value = Marks.Label(Property.GetFieldName(value is null ? PropertyField.Hp : field));
            txtProperty[row].Value = value ?? $"{Func.Bare(data.propData.hp, "f0")}";
        }

        foreach (var animator in txtAnimator)
            animator.Play(data.animationPlay ? "RideTextAnimation" : "Empty", 0);
    }

    protected override void OnFrame()
    {
        if (!isPlay || direction == 0)
            return;

        var goal = target[direction > 0 ? Raised : Lowered];
        var height = Object.LocalPosition.Y + direction * tween;
        // Multiplying by the direction lets one test serve both ways. Sinking from 0 by 20 towards
        // -255, the 13th step gives -260, and (-260 + 255) * -1 = 5, so the panel is set to -255
        // and stops.
        if ((height - goal) * direction >= 0)
            (height, direction) = (goal, 0);
        Object.SetLocalPositionY(height);
    }

    static string? ValueOf(PropertyField field, Property stats) => field switch
    {
        PropertyField.Hp => Whole(stats.hp),
        PropertyField.Attack => Whole(stats.attack),
        PropertyField.PDef => Whole(stats.pDef),
        PropertyField.MDef => Whole(stats.mDef),
        PropertyField.CritDamageRate => Percent(stats.critDamageRate),
        PropertyField.CritReductionRate => Percent(stats.critReductionRate),
        PropertyField.AdditionalDamage => Percent(stats.additionalDamage),
        PropertyField.DamageReduction => Percent(stats.damageReduction),
        _ => null,
    };

    static string Whole(float amount) => Func.Obj2StringNumber(amount, 0);

    /// <summary>
    /// Takes a fraction, as the percent format multiplies by 100.
    /// </summary>
    static string Percent(float rate) => Func.Bare(rate, "p1").Replace(" ", "");
}
