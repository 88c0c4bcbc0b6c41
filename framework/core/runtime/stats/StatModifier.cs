namespace Characters;

/// <summary>One change to a stat. A percentage is a fraction: 0.1 is a tenth more.</summary>
public sealed class StatModifier(float value, StatModifier.Type type, int order, object? source = null)
{
    /// <summary>The numbers are the default order of application.</summary>
    public enum Type
    {
        Flat = 100,
        PercentAdd = 200,
        PercentMult = 300,
    }

    public readonly float value = value;
    public readonly Type type = type;
    public readonly int order = order;
    public readonly object? source = source;

    public StatModifier(float value, Type type, object? source = null) : this(value, type, (int)type, source)
    {
    }
}
