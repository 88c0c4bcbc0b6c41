namespace Tumbleblade.Platform.UI;

/// <summary>Rays that fan out from the centre and fade towards the rim of the rectangle.</summary>
public sealed class Sunburst : Graphic
{
    /// <summary>Room beside a ray for its smoothed edges, in canvas units.</summary>
    private const float Fringe = 2;

    private float _angle;

    [Stored] public int Rays { get; set => Change(ref field, value); } = 14;

    /// <summary>Degrees a second, of real time.</summary>
    [Stored] public float Spin { get; set; } = 6;

    public override CanvasMaterial Material => new(CanvasShader.Box);

    protected override void OnFrame() => Change(ref _angle, (_angle + Spin * Time.RealDelta) % 360);

    protected override void Build(CanvasMesh mesh, Rect area)
    {
        var length = MathF.Max(area.Width, area.Height) / 2;
        var halfWidth = length * PortableMath.Tan(MathF.PI / Rays / 2);
        var faded = Color with { A = 0 };
        for (var i = 0; i < Rays; i++)
        {
            var start = mesh.Vertices.Count;
            mesh.AddQuad(
                Corner(0, 0, -1, Color),
                Corner(0, 0, 1, Color),
                Corner(length, halfWidth, 1, faded),
                Corner(length, halfWidth, -1, faded));
            mesh.Move(start, area.Center, 360f * i / Rays - _angle);
        }
    }

    /// <summary>A ray is an endless box whose width grows along it, which gives it smooth sides.</summary>
    private static CanvasVertex Corner(float along, float halfWidth, int side, Color color) => new()
    {
        Position = new Vector3(side * (halfWidth + Fringe), along, 0),
        Uv = new Vector2(side * (halfWidth + Fringe), along),
        Uv1 = new Vector4(halfWidth, 100_000, 0, 0),
        Color = color,
    };
}
