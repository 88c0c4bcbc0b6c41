namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>Marks a module field that is filled from the runner's blackboard at every play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BlackboardBinder(string fieldPath, string displayIf = "") : Attribute
{
    public string fieldPath { get; } = fieldPath;

    /// <summary>A bool property of the module that tells whether it uses the field; empty means always.</summary>
    public string displayIf { get; } = displayIf;
}
