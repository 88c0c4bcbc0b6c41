/*
 * Wraps a single module in an asset: the generic base stores it, and a small sealed class for each
 * module type closes the generic.
 */
namespace Morvane.Tweening.Runtime.TweenObjects;

/// <summary>One module stored as an asset of its own.</summary>
[Obsolete(Replacement)]
public abstract class TweenModuleObject : NestedAsset
{
    internal const string Replacement = "Store modules in a TweenObject.";

    public abstract ITweenModule GetModule();
}

/// <summary>A stored module of one type.</summary>
[Obsolete(Replacement)]
public abstract class TweenModuleObject<T> : TweenModuleObject where T : struct, ITweenModule
{
    [Stored] private T _module = new();

    /// <summary>
    /// Returning the struct as an interface boxes a copy, so changes that a caller makes do not
    /// reach the stored module.
    /// </summary>
    public override ITweenModule GetModule() => _module;
}

[Obsolete(Replacement)]
public sealed class ColorModuleObject : TweenModuleObject<ColorModule>;

[Obsolete(Replacement)]
public sealed class PositionModuleObject : TweenModuleObject<PositionModule>;

[Obsolete(Replacement)]
public sealed class RotationModuleObject : TweenModuleObject<RotationModule>;

[Obsolete(Replacement)]
public sealed class ScaleModuleObject : TweenModuleObject<ScaleModule>;
