namespace Tumbleblade.Platform.Cameras;

/// <summary>One move of the view from where it was to a virtual camera.</summary>
public sealed class CameraBlend
{
    private readonly VirtualCamera? _outgoing;
    private readonly BlendStyle _style;
    private readonly float _seconds;
    private CameraView _from;
    private float _elapsed;

    /// <param name="outgoing">Keeps filming during the blend; without it the blend starts from a still view.</param>
    internal CameraBlend(VirtualCamera? outgoing, CameraView from, BlendStyle style, float seconds)
    {
        _outgoing = outgoing;
        _from = from;
        _style = style;
        _seconds = seconds;
    }

    public bool IsComplete => _elapsed >= _seconds;

    internal CameraView Advance(float seconds, CameraView to)
    {
        if (_outgoing.Exists() && _outgoing.IsActiveAndEnabled)
            _from = _outgoing.View;
        _elapsed += seconds;
        var t = Math.Min(1, _elapsed / _seconds);
        return CameraView.Lerp(_from, to, _style == BlendStyle.EaseInOut ? t * t * (3 - 2 * t) : t);
    }

    internal void End() => _elapsed = _seconds;
}
