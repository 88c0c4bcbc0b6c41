namespace Tumbleblade.Platform.Animation;

/// <summary>
/// Strands that swing from an anchor, flutter in a breeze and spring back to their modelled shape. The anchor is the
/// parent that the cloth's object starts under; the object may then move away, but is destroyed with the anchor.
/// </summary>
public abstract class Cloth : Component
{
    private const float LongestStep = 1 / 50f;

    /// <summary>Metres that the anchor may cover in a frame before it counts as placed anew.</summary>
    private const float Leap = 3;

    /// <summary>How fast a kink opens, per second; without it a strand crumples when its anchor stops.</summary>
    private const float Straightening = 18;

    /// <summary>Acceleration towards the modelled shape, in m/s² for each metre away from it.</summary>
    [Stored] private float _stiffness = 60;

    /// <summary>The share of its speed that a point loses, per second.</summary>
    [Stored] private float _drag = 5;
    [Stored] private float _gravity = 4;

    /// <summary>The strength of the breeze, in m/s².</summary>
    [Stored] private float _flutter = 4;
    private Transform? _anchor;
    private float _clock;

    public List<ClothCollider> Colliders { get; } = [];

    internal ClothStrand[] Strands { get; private set; } = [];

    protected override void OnCreate()
    {
        _anchor = Transform.Parent ?? Transform;
        _clock = Randomness.Cosmetic.Range(0f, 10f);
    }

    protected override void OnLateFrame()
    {
        if (!_anchor.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        var isNew = Strands.Length == 0;
        if (isNew)
            Strands = BuildStrands(_anchor);
        foreach (var strand in Strands)
        {
            if (isNew || Vector3.Distance(strand.Points[0], _anchor.TransformPoint(strand.Shape[0])) > Leap)
                strand.Reset(_anchor);
        }

        // A paused frame still takes one step, of no time, in case the anchor was moved.
        var steps = Math.Max((int)MathF.Ceiling(Time.Delta / LongestStep), 1);
        for (var step = 0; step < steps; step++)
        {
            _clock += Time.Delta / steps;
            for (var i = 0; i < Strands.Length; i++)
                Swing(i, _anchor.LocalToWorld, Time.Delta / steps);
        }

        OnMoved(_anchor);
    }

    private protected abstract ClothStrand[] BuildStrands(Transform anchor);

    private protected abstract void OnMoved(Transform anchor);

    private void Swing(int strandIndex, Matrix4x4 anchor, float delta)
    {
        var strand = Strands[strandIndex];
        var points = strand.Points;
        var velocities = strand.Velocities;
        var scale = Vector3.TransformNormal(Vector3.UnitY, anchor).Length();
        points[0] = Vector3.Transform(strand.Shape[0], anchor);
        for (var i = 1; i < points.Length; i++)
        {
            var pull = (Vector3.Transform(strand.Shape[i], anchor) - points[i]) * _stiffness;
            var acceleration = pull + Breeze(strandIndex, i) - Vector3.UnitY * _gravity;
            var velocity = (velocities[i] + acceleration * delta) / (1 + _drag * delta);
            var free = points[i] + velocity * delta;
            if (i > 1)
                free = Vector3.Lerp(free, strand.Unbent(i, anchor), Straightening * delta);
            foreach (var collider in Colliders)
            {
                if (collider.Exists())
                    free = collider.PushOut(free);
            }

            var length = Vector3.Distance(strand.Shape[i - 1], strand.Shape[i]) * scale;
            var held = points[i - 1] + (free - points[i - 1]).Normalized * length;
            if (delta > 0)
            {
                velocities[i] = (held - points[i]) / delta;

                // Only the lower point of a link is moved, so the upper one is given its share of the tug as speed.
                velocities[i - 1] -= (held - free) / delta * 0.8f;
            }

            points[i] = held;
        }

        velocities[0] = Vector3.Zero;
    }

    private Vector3 Breeze(int strand, int index)
    {
        var phase = _clock * 6 - index * 1.1f + strand * 0.9f;
        return new Vector3(PortableMath.Sin(phase * 0.7f), PortableMath.Sin(phase), 0.3f * PortableMath.Cos(phase))
            * _flutter;
    }
}
