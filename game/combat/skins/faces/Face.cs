/*
 * Chooses which head mesh to show whenever the face is drawn or measured. OnCreate looks up the
 * character and animator above it, and OnFrame turns health and time into a wince timer and a
 * blink clock. Expression reads these in order of weight: death, pain, the animator's state, then
 * a blink or the resting look.
 */
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Draws the expression that suits what its wearer is going through.</summary>
public sealed class Face : Renderer
{
    private const float WinceSeconds = 0.45f;
    private const float BlinkSeconds = 0.12f;
    private const float BlinkInterval = 3.3f;

    [Stored(Short = true)] private Expressions _expressions = null!;
    private Character? _wearer;
    private Animator? _mannequin;
    private float _health;
    private float _winceLeft;
    private float _blinkClock = BlinkSeconds;

    public override Bounds Bounds => Expression.Bounds.Transformed(Transform.LocalToWorld);

    public Mesh Expression
    {
        get
        {
            if (Body is { Dead: true })
                return _expressions.Dead;
            if (_winceLeft > 0)
                return _expressions.Hurt;
            // A state without a look of its own falls through to blinking; one that has a look
            // does not blink.
            if (Animator?.State is { } state && _expressions.States.TryGetValue(state, out var acted))
                return acted;
            return _blinkClock < BlinkSeconds ? _expressions.Blink ?? _expressions.Rest : _expressions.Rest;
        }
    }

    private DamagableCharacter? Body => _wearer?.baseModules.damagableCharacter;
    private Animator? Animator => _wearer?.baseModules.ragdoll?.Animator ?? _mannequin;

    public override void Draw(DrawList list) => Submit(list, Expression.Geometry, Transform.LocalToWorld);

    protected override void AddMeshes(List<Mesh> meshes)
    {
        meshes.AddRange([_expressions.Rest, _expressions.Hurt, _expressions.Dead, .. _expressions.States.Values]);
        if (_expressions.Blink is { } blink)
            meshes.Add(blink);
    }

    protected override void OnCreate()
    {
        // Found now, because a head that is torn off leaves its wearer's hierarchy.
        _wearer = GetInParent<Character>();
        _mannequin = GetInParent<Animator>();
        // Starts between 0.12 and 1.65, so that faces made together blink out of step.
        _blinkClock = Randomness.Cosmetic.Range(BlinkSeconds, BlinkInterval / 2);
    }

    protected override void OnFrame()
    {
        var health = Body?.health ?? 0;
        // A new wound restarts the full 0.45 seconds and does not add to what is left. The first
        // reading is compared with zero, so a full health bar counts as a rise and not as a wound.
        _winceLeft = health < _health ? WinceSeconds : _winceLeft - Time.Delta;
        _health = health;
        // A clock at 3.29 that gains 0.02 wraps to 0.01, and the eyes stay shut until it reaches
        // 0.12.
        _blinkClock = (_blinkClock + Time.Delta) % BlinkInterval;
    }
}
