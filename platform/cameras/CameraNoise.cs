namespace Tumbleblade.Platform.Cameras;

/// <summary>Trembles the view of the virtual camera beside it with smooth gradient noise.</summary>
[Requires(typeof(VirtualCamera))]
public sealed class CameraNoise : Component
{
    /// <summary>Metres sideways and up at a gain of 1.</summary>
    [Stored] private Vector2 _shift = new(0.25f, 0.25f);

    /// <summary>Degrees about the line of sight at a gain of 1.</summary>
    [Stored] private float _roll = 0.8f;

    [Stored] private float _frequency = 14;

    [Stored] public float AmplitudeGain { get; set; } = 1;

    internal CameraView Disturb(CameraView view)
    {
        if (AmplitudeGain == 0 || !Enabled)
            return view;
        // Game time, so that a pause in mid-shake holds the picture still.
        var time = (float)Time.Now * _frequency;
        var shift = new Vector3(Noise(time, 1) * _shift.X, Noise(time + 0.37f, 2) * _shift.Y, 0) * AmplitudeGain;
        var roll = Quaternion.Euler(0, 0, Noise(time + 0.71f, 3) * _roll * AmplitudeGain);
        return view with { Position = view.Position + view.Rotation * shift, Rotation = view.Rotation * roll };
    }

    /// <summary>From -1 to 1.</summary>
    private static float Noise(float x, uint channel)
    {
        var cell = (uint)x;
        var t = x - cell;
        return 2 * float.Lerp(Slope(cell, channel) * t, Slope(cell + 1, channel) * (t - 1), t * t * (3 - 2 * t));
    }

    private static float Slope(uint cell, uint channel)
    {
        var hash = (cell + channel * 7919) * 2654435761;
        hash = (hash ^ hash >> 15) * 2246822519;
        return (hash >> 16) / 32767.5f - 1;
    }
}
