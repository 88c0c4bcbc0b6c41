namespace Tumbleblade.Platform.Animation;

/// <summary>
/// A sheet that hangs along its anchor's -Y; a <see cref="ClothDeformer"/> shows it. Only its centre line swings, and
/// the width stays square to that line, so a cape streaming sideways never turns its edge to the camera.
/// </summary>
public sealed class MeshCloth : Cloth
{
    private const int Links = 4;

    /// <summary>The place and the sheet's scaled axes at each point of the centre line.</summary>
    private readonly Matrix4x4[] _frames = new Matrix4x4[Links + 1];

    /// <summary>In metres.</summary>
    [Stored(Short = true, AtLeast = 0)] private float _length = 1;

    /// <summary>The matrix that takes a point of the flat sheet, at that height, into the world.</summary>
    internal Matrix4x4 BendAt(float height)
    {
        var down = Math.Clamp(-height / _length, 0, 1) * Links;
        var link = Math.Min((int)down, Links - 1);
        return Matrix4x4.CreateTranslation(0, down / Links * _length, 0)
            * Matrix4x4.Lerp(_frames[link], _frames[link + 1], down - link);
    }

    private protected override ClothStrand[] BuildStrands(Transform anchor) =>
        [new([.. Enumerable.Range(0, Links + 1).Select(point => -Vector3.UnitY * _length * point / Links)])];

    private protected override void OnMoved(Transform anchor)
    {
        var points = Strands[0].Points;
        var scale = Matrix4x4.CreateScale(anchor.WorldScale);
        var rotation = anchor.Rotation;
        _frames[0] = anchor.LocalToWorld;
        for (var i = 1; i <= Links; i++)
        {
            var up = points[i - 1] - points[Math.Min(i + 1, Links)];
            rotation = Quaternion.FromTo(rotation * Vector3.UnitY, up) * rotation;
            _frames[i] = scale * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(points[i]);
        }
    }
}
