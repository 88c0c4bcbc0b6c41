/*
 * While enabled, follows a bound number and lights that many keys from the start of the array;
 * UpdateValue can also be called directly.
 */
using Morvane.Runtime.UI;
using Key = Game.AmbrelStore.Chest.Key;

namespace Game.Scripts.Runtime.UI;

/// <summary>Shows a number as a row of keys.</summary>
public sealed class KeysLabel : ValueObserverBase<int>
{
    [Stored] private IntObject? _value;
    [Stored] private Key[] _keys = [];

    /// <summary>Hides the empty keys too.</summary>
    [Stored] private bool _disableKeysCompletely;
    [Stored] private bool _showOnlyOnUpdate;
    [Stored] private UITweener? _fadeInOutTweener;

    /// <summary>Takes the other's place once the row is full.</summary>
    [Stored] private UITweener? _fadeInTweener;

    public void UpdateValue(int value)
    {
        if (_showOnlyOnUpdate)
        {
            // Both are stopped first, since an earlier update may have started either one.
            _fadeInOutTweener?.Cancel();
            _fadeInTweener?.Cancel();
            (value == _keys.Length ? _fadeInTweener : _fadeInOutTweener)?.FadeIn();
        }

        // With 3 keys, a value of 2 lights keys 0 and 1; a value above 3 lights the whole row, and
        // zero or less none.
        for (var i = 0; i < _keys.Length; i++)
        {
            if (_disableKeysCompletely)
                _keys[i].SceneObject.SetActive(i < value);
            _keys[i].SetActive(i < value);
        }
    }

    protected override void OnEnable()
    {
        if (TryBindEvent<int>(_value, UpdateValue))
            UpdateValue(_value.Value);
    }

    protected override void OnDisable() => TryUnbindEvent<int>(_value, UpdateValue);
}
