namespace Tumbleblade.Platform.Audio;

/// <summary>A sound that should be heard this frame. The id stays the same for as long as it plays.</summary>
public readonly record struct Voice(int Id, AudioClip Clip, float Gain, float Pitch, bool Loop);
