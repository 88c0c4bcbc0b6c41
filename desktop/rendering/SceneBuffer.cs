namespace Tumbleblade.Desktop;

/// <summary>Where a 3D picture is drawn before it is copied, with smooth edges, to where it is wanted.</summary>
/// <param name="smoother">Takes the place of several samples to a pixel.</param>
internal sealed class SceneBuffer(int width, int height, EdgeSmoother? smoother = null) : IDisposable
{
    private Surface? _resolved;

    public Surface Surface { get; } = Surface.ForScene(width, height, multisampled: smoother is null);

    public bool Is(int otherWidth, int otherHeight, EdgeSmoother? otherSmoother) =>
        width == otherWidth && height == otherHeight && smoother == otherSmoother;

    public void CopyTo(Surface destination)
    {
        if (smoother is not null)
        {
            smoother.Copy(Surface, destination);
        }
        else if (destination.Width == width && destination.Height == height && !destination.IsWindow)
        {
            Surface.CopyTo(destination);
        }
        else
        {
            // Samples can only be merged into a picture of the same size and the same format, which the window's may
            // not have.
            _resolved ??= Surface.ForPicture(width, height);
            Surface.CopyTo(_resolved);
            _resolved.CopyTo(destination);
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        _resolved?.Dispose();
    }
}
