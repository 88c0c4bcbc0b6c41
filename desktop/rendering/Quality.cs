namespace Tumbleblade.Desktop;

/// <summary>How much time a picture may take.</summary>
internal enum Quality
{
    /// <summary>One sample to a pixel, smoothed afterwards.</summary>
    Cheap,

    /// <summary>Several samples to a pixel.</summary>
    Fine,

    /// <summary>As fine, and at full size however slow that is: for a picture that is saved.</summary>
    Best,
}
