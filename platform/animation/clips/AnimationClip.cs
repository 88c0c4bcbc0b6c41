namespace Tumbleblade.Platform.Animation;

/// <summary>Key poses of named objects over time: a humanoid's bones, or the parts of a prop.</summary>
public sealed class AnimationClip : DataAsset
{
    /// <summary>Seconds, then object names.</summary>
    [Stored] private Dictionary<float, Dictionary<string, KeyPose>> _keys = [];

    /// <summary>Seconds, when the clip runs on past its last key; a loop spends them returning to its first.</summary>
    [Stored] private float _length;
    [Stored] private ClipEvent[] _events = [];
    private Dictionary<string, ClipTrack>? _tracks;

    [Stored] public bool Loop { get; private set; }

    /// <summary>Eases in and out of every key, in place of a steady pace.</summary>
    [Stored] public bool Smooth { get; private set; } = true;

    public float Length => _length;

    internal ReadOnlySpan<ClipEvent> Events => _events;
    internal Dictionary<string, ClipTrack> Tracks => _tracks ??= BuildTracks();

    protected override void OnValidate() =>
        _length = _keys.Keys.Concat(_events.Select(moment => moment.Time)).Append(_length).Max();

    private Dictionary<string, ClipTrack> BuildTracks()
    {
        var tracks = new Dictionary<string, ClipTrack>();
        foreach (var (time, poses) in _keys.OrderBy(key => key.Key))
        {
            foreach (var (name, pose) in poses)
            {
                tracks.TryAdd(name, new ClipTrack());
                tracks[name].Add(time, pose);
            }
        }

        if (Loop)
        {
            foreach (var track in tracks.Values)
                track.CloseLoop(_length);
        }

        return tracks;
    }
}
