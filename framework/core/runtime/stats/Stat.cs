/*
 * Computes a number from a base value and a list of modifiers, and caches it. Adding or removing a
 * modifier goes through AnnounceIf, which marks the cache stale and raises onValueChanged; reading
 * Value recomputes if needed. Subclasses can replace the order or the formula.
 */
namespace Characters;

/// <summary>A number with stacked modifiers, recomputed only when something changed.</summary>
public class Stat(float baseValue, params StatModifier[]? initialModifiers)
{
    public float baseValue = baseValue;
    protected readonly List<StatModifier> _statModifiers = [.. initialModifiers ?? []];
    protected float _value;
    protected bool _isDirty = true;
    protected float _lastBaseValue;

    public event Action<float>? onValueChanged;

    public virtual float Value
    {
        get
        {
            // baseValue is a public field, so writing it sets no flag and raises no event; the
            // comparison notices the change at the next read.
            if (_isDirty || baseValue != _lastBaseValue)
            {
                _lastBaseValue = baseValue;
                _value = CalculateFinalValue();
                _isDirty = false;
            }

            return _value;
        }
    }

    public IReadOnlyList<StatModifier> StatModifiers => _statModifiers;

    public static implicit operator float(Stat stat) => stat.Value;

    public virtual StatModifier AddModifier(StatModifier mod)
    {
        _statModifiers.Add(mod);
        AnnounceIf(true);
        return mod;
    }

    public virtual bool RemoveModifier(StatModifier mod) => AnnounceIf(_statModifiers.Remove(mod));

    public virtual bool RemoveAllModifiers() => AnnounceIf(_statModifiers.RemoveAll(_ => true) > 0);

    /// <summary>
    /// Matches by identity, not Equals; a null source removes the modifiers that have none.
    /// </summary>
    public virtual bool RemoveAllModifiersFromSource(object source) =>
        AnnounceIf(_statModifiers.RemoveAll(mod => ReferenceEquals(mod.source, source)) > 0);

    protected virtual int CompareModifierOrder(StatModifier a, StatModifier b) => a.order.CompareTo(b.order);

    protected virtual float CalculateFinalValue()
    {
        _statModifiers.Sort(CompareModifierOrder);
        var result = baseValue;
        var percentSum = 0f;
        for (var i = 0; i < _statModifiers.Count; i++)
        {
            var mod = _statModifiers[i];
            switch (mod.type)
            {
                case StatModifier.Type.Flat:
                    result += mod.value;
                    break;
                case StatModifier.Type.PercentAdd:
                    percentSum += mod.value;
                    // Neighbouring PercentAdd modifiers are summed and applied once, when the next
                    // one is of another type or missing. Base 10 with Flat 5, PercentAdd 0.1 and
                    // 0.2, then PercentMult 0.5 goes through 15 and 19.5 to 29.25.
                    if (_statModifiers.ElementAtOrDefault(i + 1)?.type != StatModifier.Type.PercentAdd)
                    {
                        result *= 1 + percentSum;
                        percentSum = 0;
                    }

                    break;
                case StatModifier.Type.PercentMult:
                    result *= 1 + mod.value;
                    break;
            }
        }

        return (float)Math.Round(result, 4);
    }

    private bool AnnounceIf(bool changed)
    {
        if (changed)
        {
            _isDirty = true;
            // The flag is set first, so subscribers get the new number; without subscribers Value
            // is not read here and the work waits.
            onValueChanged?.Invoke(Value);
        }

        return changed;
    }
}
