using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Scales its object, when enabled, by how far the canvas is from the size it was designed on.</summary>
public sealed class ScaleByAspectRatio : Component
{
    [Stored] private AspectRatioType _aspectRatio;
    [Stored] private float _weight = 1;
    [Stored] private CanvasRect? _canvas;
    [Stored] private Vector3 _refScale = Vector3.One;
    [Stored] private Vector2 _refCanvasSize = new(1080, 1920);

    protected override void OnEnable()
    {
        if (!_canvas.Exists())
            return;

        var ratio = _aspectRatio switch
        {
            AspectRatioType.Width => _refCanvasSize.X / _canvas.Size.X,
            AspectRatioType.Height => _canvas.Size.Y / _refCanvasSize.Y,
            _ => 1,
        };
        Transform.LocalScale = (1 + (ratio - 1) * Maths.Clamp01(_weight)) * _refScale;
    }
}
