namespace Tumbleblade.Platform.Audio;

/// <summary>The mixer groups, whose volumes can be set by name.</summary>
public sealed class AudioMixer : DataAsset
{
    [Stored] private MixerGroup[] _groups = [];

    /// <summary>Sets an exposed volume; false when no group exposes one of that name.</summary>
    public bool SetVolume(string parameter, float decibels)
    {
        var group = Array.Find(_groups, candidate => candidate.Parameter == parameter);
        if (group is null)
            return false;
        group.Decibels = decibels;
        return true;
    }
}
