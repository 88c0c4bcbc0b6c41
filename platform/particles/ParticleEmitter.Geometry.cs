using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Platform.Particles;

// Where particles start and how they are drawn. A recipe's axes never turn with the object, so up stays up on a
// tumbling fighter; on a canvas they lie in the canvas.
public sealed partial class ParticleEmitter
{
    public override Bounds Bounds => new(Transform.Position, Vector3.Zero);

    protected override Material DefaultMaterial => Mesh is null ? Material.Flat : Material.Toon;

    private static RandomSource Random => Randomness.Cosmetic;

    private bool IsOnCanvas => Transform is CanvasRect;

    private Matrix4x4 SimulationToWorld => Space == ParticleSpace.Local ? RecipeToWorld : Matrix4x4.Identity;

    private Matrix4x4 RecipeToSimulation => Space == ParticleSpace.World ? RecipeToWorld : Matrix4x4.Identity;

    // The object's scale sizes a whole effect of pictures, but only the mesh of an effect of meshes.
    private Matrix4x4 RecipeToWorld =>
        Matrix4x4.CreateScale(Mesh is null ? Math.Abs(Transform.WorldScale.X) : 1)
        * Matrix4x4.CreateFromQuaternion(IsOnCanvas ? Transform.Rotation : Quaternion.Identity)
        * Matrix4x4.CreateTranslation(Transform.Position);

    public Vector3 ToSimulationSpace(Vector3 worldPoint) => Undo(SimulationToWorld, worldPoint);

    public override void Draw(DrawList list)
    {
        if (Count == 0 || IsOnCanvas)
            return;
        var toWorld = SimulationToWorld;
        var pose = Mesh is null ? RecipeToWorld : Transform.LocalToWorld;
        foreach (ref readonly var particle in Particles)
        {
            var matrix = (Mesh is null ? Look.PictureShape(particle) : MeshShape(particle)) * pose;
            matrix.Translation = Vector3.Transform(particle.Position, toWorld);
            Submit(list, Mesh?.Geometry ?? Mesh.Quad, matrix, Look.ColorOf(particle), Look.Sprite);
        }
    }

    internal Vector3 ToRecipeSpace(Vector3 simulationPoint) => Undo(RecipeToSimulation, simulationPoint);

    private static Vector3 Undo(Matrix4x4 matrix, Vector3 point) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    private static float Pick(Vector2 range) => Random.Range(range.X, range.Y);

    private static Vector3 PointInUnitBox() =>
        new(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f));

    private Matrix4x4 MeshShape(in Particle particle) =>
        Matrix4x4.CreateScale(Look.SizeOf(particle))
        * Matrix4x4.CreateFromQuaternion(PortableMath.AxisAngle(particle.Axis, float.DegreesToRadians(particle.Angle)));

    private Particle NewParticle(int index, int count)
    {
        // Each particle of a burst has its own slice of the fan, so that a burst never comes out lopsided.
        var share = (index + Random.Range(0f, 1f)) / count;
        var (sin, cos) = PortableMath.SinCos(Heading() + float.DegreesToRadians(_emit.Spread) * (2 * share - 1));
        var direction = new Vector3(cos, sin, Random.Range(-_emit.Depth, _emit.Depth));
        var start = _emit.Offset + direction * Pick(_emit.Radius) + PointInUnitBox() * _emit.Box;
        var life = Math.Max(Pick(_emit.Life), 0.001f);
        return new Particle
        {
            Position = ShapeRenderer.Exists()
                ? ToSimulationSpace(ShapeRenderer.Bounds.Center + PointInUnitBox() * ShapeRenderer.Bounds.Size)
                : Vector3.Transform(start, RecipeToSimulation),
            Velocity = direction * Pick(_emit.Speed),
            RemainingLife = life,
            StartLife = life,
            Size = Pick(Look.Size),
            Color = StartColor * Look.PickColor(Random),
            Angle = Pick(Look.Angle),
            Spin = Pick(_move.Spin) * (Random.Range(0, 2) * 2 - 1),
            Axis = Vector3.Normalize(PointInUnitBox() + new Vector3(0, 0, 0.6f)),
        };
    }

    /// <summary>In radians. An object that faces into the screen aims upwards.</summary>
    private float Heading()
    {
        if (_emit.Heading is { } heading)
            return float.DegreesToRadians(heading);
        var aim = ShapeRotation is { } angles ? Quaternion.Euler(angles) * Vector3.UnitZ : Transform.Forward;
        return IsOnCanvas || Math.Abs(aim.Z) > 0.95f ? MathF.PI / 2 : PortableMath.Atan2(aim.Y, aim.X);
    }
}
