namespace Tessaly.Client.Features.Guild;

/// <summary>One die: a face at rest, or a throw that lands on a face and tells when it has nearly done.</summary>
public sealed class GameGuessDiceController : Behaviour
{
    const float NearlyDone = 0.9f;
    const string Rest = "Idle";

    [Wired] SceneObject[] ani_pic = [];
    [Wired] SceneObject[] pic = [];
    [Wired] Animator ani;

    string _currentStatus = Rest;

    /// <summary>The die's place among the three.</summary>
    public int id { get; set; }

    public Action<int>? AnimationComplete { get; private set; }

    /// <summary>Stops any throw and shows face <paramref name="n"/> alone.</summary>
    public void SetNum(int n)
    {
        ani.Enabled = false;
        foreach (var tumble in ani_pic)
            tumble.SetActive(false);

        for (var face = 0; face < pic.Length; face++)
            pic[face].SetActive(face == n - 1);
    }

    public void Stop()
    {
        _currentStatus = Rest;
        ani.Play(Rest);
        AnimationComplete = null;
    }

    /// <summary>Throws the die into a state such as "05", and calls back once that state is nearly done.</summary>
    public void Play(string status, Action<int>? onComplete)
    {
        Stop();
        ani.Enabled = true;
        _currentStatus = status;
        ani.Play(status, 0);
        if (onComplete is not null)
            AnimationComplete = onComplete;
    }

    protected override void OnFrame()
    {
        if (AnimationComplete is not { } complete || !ani.IsAlive())
            return;

        var state = ani.Current;
        if (state.Name != _currentStatus || state.NormalizedTime < NearlyDone)
            return;

        AnimationComplete = null;
        _currentStatus = "";
        complete(id);
    }
}
