/*
 * Spreads the cost of many tweens over several frames by keeping them in segments of fixed size.
 * Push puts a tween into the first segment with room, or opens a new one; OnFrame steps one
 * segment and moves on to the next. With four segments a tween is stepped about every fourth
 * frame, with the whole time since its segment's last step as the delta. Init must run before the
 * first Push, as it sets both limits.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>An engine for many cheap tweens: it steps one segment of them a frame, always on game time.</summary>
public sealed class SegmentedEngine : Component, ITweenEngine
{
    private readonly List<Segment> _segments = [];
    private int _segmentSize;
    /// <summary>
    /// Counts segments, not tweens: 10 segments of 50 hold 500 tweens.
    /// </summary>
    private int _maxCapacity;
    private int _currentSegmentIndex;

    public UpdateType updateType => UpdateType.Segmented;
    public int RunningCount => _segments.Sum(segment => segment.Count);
    public int MaxCount => _segmentSize * _maxCapacity;

    public void Init(int capacity)
    {
        _maxCapacity = capacity;
        _segmentSize = TweeningProjectSettings.Current.SegmentSize;
        _segments.Clear();
    }

    public void Push(ITween tween) => FindFittingSegment()?.Add(tween);

    public void StopAll(bool invokeCallbacks)
    {
        // Read once, so segments that callbacks open during the sweep are not visited.
        var count = _segments.Count;
        for (var i = 0; i < count; i++)
        {
            _segments[i].Stop(invokeCallbacks);
            _segments[i].Update();
        }
    }

    protected override void OnFrame()
    {
        if (_segments.Count == 0)
            return;

        // Removing the last segment leaves the index one past the end; this brings it back into
        // range.
        _currentSegmentIndex = Math.Min(_currentSegmentIndex, _segments.Count - 1);
        var segment = _segments[_currentSegmentIndex];
        segment.Update();
        // After a removal the next segment slides into this index, so the index moves on only when
        // the segment stays.
        if (segment.Empty)
            _segments.RemoveAt(_currentSegmentIndex);
        else
            _currentSegmentIndex = (_currentSegmentIndex + 1) % _segments.Count;
    }

    private Segment? FindFittingSegment()
    {
        foreach (var segment in _segments)
        {
            if (!segment.Filled)
                return segment;
        }

        if (_segments.Count >= _maxCapacity)
        {
            TweeningUtil.LogError("SegmentedEngine: segements capacity exceeded!");
            return null;
        }

        _segments.Add(new Segment(_segmentSize));
        return _segments[^1];
    }

    /// <summary>Tweens that are stepped together, by the game time since their last step.</summary>
    private sealed class Segment(int maxCapacity)
    {
        private readonly List<ITween> _tweens = new(maxCapacity);
        private float _lastUpdatedTime;
        private bool _updating;

        public int Count => _tweens.Count;
        public bool Empty => Count == 0;
        public bool Filled => Count >= maxCapacity;

        public void Add(ITween tween)
        {
            // Restarts the clock of an empty segment, so that its first tween is not charged for
            // the time before it came.
            if (Empty)
                _lastUpdatedTime = Time.Now;
            tween.Retain();
            _tweens.Add(tween);
            // A step of no length starts a tween without delay and shows its first values now, not
            // when the segment's turn comes.
            tween.Update(0, 0);
        }

        public void Update()
        {
            // A tween's callback may stop the whole engine, which comes back here.
            if (_updating)
                return;

            _updating = true;
            var delta = Time.Now - _lastUpdatedTime;
            // Both deltas are the same, so a tween's IgnoreTimescale makes no difference in this
            // engine.
            TweenEngines.StepAll(_tweens, delta, delta);
            _lastUpdatedTime = Time.Now;
            _updating = false;
        }

        public void Stop(bool invokeCallbacks)
        {
            // Loops over a copy, because a callback may push a new tween into this segment.
            foreach (var tween in _tweens.ToArray())
                tween.Stop(invokeCallbacks);
        }
    }
}
