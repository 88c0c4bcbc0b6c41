using Morvane.Tweening.Runtime;

namespace Tumbleblade.Combat;

/// <summary>Counts a run of kills, each within a lifetime of the one before.</summary>
public sealed class ComboDetector : DataAsset
{
    [Stored] private VariableRef<bool> _isUse;

    /// <summary>In seconds of game time.</summary>
    [Stored] private float _lifetime;
    private TweenHandle? _timer;

    public event Action<int>? onChanged;

    /// <summary>Runs from 0 at a kill to 1 when the combo ends.</summary>
    public event Action<float>? onLifetimeProgress;

    public event Action? onReset;

    public int Combo { get; private set; }

    /// <summary>Counts one kill.</summary>
    public void Reached()
    {
        if (!_isUse.Value)
            return;

        Combo++;
        onChanged?.Invoke(Combo);
        _timer?.StopIfAlive(false);
        _timer = Tween.Create(_lifetime)
            .AddOnUpdate((Tween tween) => onLifetimeProgress?.Invoke(tween.progress))
            .AddOnComplete(ResetCombo);
        _timer.Push(UpdateType.Update);
    }

    public void ResetCombo()
    {
        Combo = 0;
        _timer?.StopIfAlive(false);
        onChanged?.Invoke(0);
        onReset?.Invoke();
    }
}
