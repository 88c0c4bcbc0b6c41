namespace Tumbleblade.Platform.Rendering;

/// <summary>Draws the way its object has just come. The ribbon starts at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];
    private Vector3 _lastPosition;

    /// <summary>How many seconds of the way are shown.</summary>
    [Stored] public float Duration { get; set; } = 0.25f;

    /// <summary>Below this speed, in metres a second, the object leaves no trail.</summary>
    [Stored] public float MinSpeed { get; set; }

    public void Clear()
    {
        _marks.Clear();
        _lastPosition = Transform.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnFirstFrame() => Clear();

    protected override void OnLateFrame()
    {
        while (_marks.Count > 0 && Time.Now - _marks[0].Time > Duration)
            _marks.RemoveAt(0);

        var position = Transform.Position;
        if (Vector3.Distance(position, _lastPosition) > MinSpeed * Time.Delta)
            _marks.Add((position, Time.Now));

        _lastPosition = position;
    }

    protected override void AddPath(List<Vector3> path)
    {
        for (var i = _marks.Count - 1; i >= 0; i--)
            path.Add(_marks[i].Position);
    }
}
