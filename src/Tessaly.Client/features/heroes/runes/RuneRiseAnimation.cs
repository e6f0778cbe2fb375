namespace Tessaly.Client.Heroes;

/// <summary>An animation of a rise in rune grade, which is shown only while it plays.</summary>
public abstract class RuneRiseAnimation(string state) : Behaviour
{
    [Wired] Animator animator;

    public void StarPlay(List<int> listRunes)
    {
        Object.SetActive(true);
        foreach (var (index, id) in listRunes.Index())
            ShowRune(index, id);
        animator.Play(state, 0);
    }

    [Handler]
    public void PlayEnd() => Object.SetActive(false);

    protected abstract void ShowRune(int index, int id);

    // Otherwise it would play again when its tab comes back.
    protected override void OnDeactivated() => PlayEnd();
}

/// <summary>The runes of a completed grade fly into the hero.</summary>
public sealed class HeroPetRuneAni() : RuneRiseAnimation("Rune_ani")
{
    [Wired] CommonCellContainer[] runeObjs;

    protected override void ShowRune(int index, int id) => runeObjs[index].SetContent(new($"f_{id}:0"));
}

/// <summary>What those runes give floats up from their slots.</summary>
public sealed class HeroPetRuneTextAni() : RuneRiseAnimation("AttributeRune_ani")
{
    [Wired] Text[] runeText;

    protected override void ShowRune(int index, int id) =>
        runeText[index].Value = string.Join('+', Property.FromJson(DataPort.rune.SelectFirstBase(id)?.property).ToStringArray("+"));
}
