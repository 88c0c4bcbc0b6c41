/*
 * Gives content tests a component whose stored members range over a number, a colour, an enum, a
 * list, references, a data asset and a callback list, with a builder that makes another such
 * component in code.
 */
namespace Tumbleblade.Tests;

/// <summary>A component with a field of each kind that content can set.</summary>
public sealed class Gadget : Component
{
    [Stored(Short = true)] public float Power { get; set; } = 1;
    [Stored] public Color Tint { get; set; }
    [Stored] public LoadMode Mode { get; set; }
    [Stored] public List<int> Counts { get; set; } = [];
    [Stored] public Gadget? Partner { get; set; }
    [Stored] public GadgetData? Data { get; set; }
    /// <summary>
    /// The declared type is abstract, so a value has to be a concrete kind such as Hook.
    /// </summary>
    [Stored] public Attachment? Extra { get; set; }
    [Stored] public CallbackList<float> OnPulse { get; } = new();

    public void Boost(float amount) => Power += amount;

    /// <summary>
    /// Boost adds without this cap: 95 boosted by 10 stays 105 until validation brings it to 100.
    /// </summary>
    protected override void OnValidate() => Power = MathF.Min(Power, 100);

    public abstract class Attachment
    {
        [Stored] public Transform Mount { get; set; } = null!;
    }

    public sealed class Hook : Attachment;

    /// <summary>Makes a child named "Built".</summary>
    public sealed class GadgetBuilder : Component, IObjectBuilder
    {
        public void Build() => new SceneObject("Built", Transform).Add<Gadget>(gadget => gadget.Power = 7);
    }

    public sealed class GadgetData : DataAsset
    {
        [Stored(Short = true)] public int Number { get; set; }
        [Stored] public GadgetData? Next { get; set; }
        [Stored] public Gadget? Maker { get; set; }
        [Stored] public GadgetData[] Parts { get; set; } = [];
    }
}
