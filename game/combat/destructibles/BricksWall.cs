namespace Tumbleblade.Combat;

/// <summary>Keeps the lowest bricks of a stack, up to a share of its full height, when the content loads.</summary>
public sealed class BricksWall : Component
{
    /// <summary>From the bottom to the top.</summary>
    [Stored] private SceneObject[] _bricks = [];
    [Stored] private float _height;

    protected override void OnValidate()
    {
        var count = (int)(_bricks.Length * Maths.Clamp01(_height));
        for (var i = 0; i < _bricks.Length; i++)
            _bricks[i].SetActive(i < count);
    }
}
