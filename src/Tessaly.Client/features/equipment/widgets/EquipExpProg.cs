namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// Plays an experience bar's growth from one level and experience to another, a step a frame, and reports each step to its
/// owner, which draws the bar and gives the total of every new level.
/// </summary>
public sealed class EquipExpProg : Behaviour
{
    /// <summary>The share of a level's total that a step adds.</summary>
    [Wired] float tween = 0.1f;

    int _curExp;
    int _targetLv;
    int _curLv;
    int _targetExp;

    /// <summary>Raised with the new level; the owner sets <see cref="_curExpTotal"/> to that level's total.</summary>
    public Action<int>? OnLevelUp { get; set; }

    public Action? OnLevelComplete { get; set; }

    /// <summary>Raised after every step with the level, the experience and the level's total.</summary>
    public Action<int, int, int>? OnProgress { get; set; }

    public int _curExpTotal { get; set; }

    public bool isAnimiaton { get; private set; }

    public void SetData(int curLv, int curExp, int curExpTotal, int targetExp, int targetLv) =>
        (_curLv, _curExp, _curExpTotal, _targetExp, _targetLv) = (curLv, curExp, curExpTotal, targetExp, targetLv);

    public void Play()
    {
        isAnimiaton = true;
        Run(PlayingExp());
    }

    /// <summary>
    /// Steps until the target is reached. A start above the target, or a level whose total is 0, ends at once, so that an
    /// owner who blocks the screen meanwhile is never left waiting.
    /// </summary>
    public IEnumerable<Wait> PlayingExp()
    {
        while (true)
        {
            var step = (int)MathF.Ceiling(tween * _curExpTotal);
            var next = _curExp + step;
            if (_curLv < _targetLv && next >= _curExpTotal)
            {
                _curLv++;
                OnProgress?.Invoke(_curLv, next, _curExpTotal);
                OnLevelUp?.Invoke(_curLv);
                _curExp = 0;
            }
            else if (_curLv < _targetLv || (_curLv == _targetLv && step > 0 && next < _targetExp))
            {
                _curExp = next;
                OnProgress?.Invoke(_curLv, next, _curExpTotal);
            }
            else
            {
                if (_curLv == _targetLv)
                    _curExp = _targetExp;

                OnProgress?.Invoke(_curLv, _curExp, _curExpTotal);
                isAnimiaton = false;
                OnLevelComplete?.Invoke();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    public void ToDebug() => Log.Info(
        $"_curExp:{_curExp}     _curExpTotal{_curExpTotal}_targetLv{_targetLv}     _curLv{_curLv}     _targetExp{_targetExp}     ");

    protected override void OnRemoved() => (OnLevelUp, OnLevelComplete, OnProgress) = (null, null, null);
}
